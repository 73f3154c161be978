namespace Quayside.Game;

// The fire brigade. It is the water jet that pays, when it puts a fire out.
public sealed partial class sc_factory
{
    const int BoardEngineText = 4, PutOutFireText = 6;
    const int FirePayPerMetre = 5;

    /// <summary>Makes every place as likely to burn as any other, whichever kind of fire it has.</summary>
    public void AddRandom() => random = [.. fire_object.SelectMany((kind, index) => Enumerable.Repeat(index, kind.point.Length))];

    public void CreateFire()
    {
        var kind = fire_object[Random.Pick(random)];
        var place = Random.Pick(kind.point);
        ob_fire = Net.Spawn(Random.Pick(kind.objects), place.Position, place.Rotation).Require<sc_fire>();
        (ob_fire.script_game, ob_fire.max_fire_power, ob_fire.delete_timer) = (Game, kind.fire_power, kind.delete_timer);
        (ob_fire.freez_x, ob_fire.freez_y, ob_fire.freez_z) = (kind.freez_x, kind.freez_y, kind.freez_z);

        target_icon = script_network.CreateMMIcon(EnumMMIcon.arrow_big_green, ob_fire.Node);
        SetTerms(ob_fire.Node, FirePayPerMetre);
        audio_source.Play(sound_challenge[script_language.language]);
    }

    void FightFires()
    {
        if (!IsAtTheWheel)
        {
            Instruct(BoardEngineText);
        }
        else if (Exists(ob_fire))
        {
            Instruct(PutOutFireText);
            pay = FullPay;
            if (!RunsOutOfTime()) return;
            PutOutFire();
            audio_source.Play(sound_loose);
        }
        else
        {
            Instruct(WaitForCallText);
            if (IsCallDue() && Random.OneIn(CallChance)) CreateFire();
        }
    }

    void PutOutFire()
    {
        if (Exists(ob_fire)) ob_fire.Damage(2 * ob_fire.fire_power);
    }
}
