namespace Quayside.Game;

/// <summary>A reward: some money or, without any, a licence.</summary>
public sealed class ClassBonus
{
    public Texture? image;
    public int money;
    public int license;
}

/// <summary>The host's present to a newcomer, who picks one of the rewards.</summary>
public sealed class win_bonus : win_window
{
    const int FirstLicense = 0;
    static readonly int[] SeniorLicenses = [1, 6, 7];

    public ClassBonus[] bonus = [];

    /// <summary>What is offered without the first licence, with it, and with the senior ones as well.</summary>
    public int[] bonus_0 = [], bonus_1 = [], bonus_2 = [];
    public gui_button2 but_aply = null!;
    public gui_inventory_simple bonus_list = null!;

    ClassLicense[] Licenses => script_network.script_game.license;

    public override void Activate() => CheckLicense();

    public void CheckLicense()
    {
        var offer = !Owns(FirstLicense) ? bonus_0 : SeniorLicenses.All(Owns) ? bonus_2 : bonus_1;
        bonus_list.Reset();
        bonus_list.objects.AddRange(offer
            .Where(index => bonus[index].money > 0 || !Owns(bonus[index].license))
            .Select(index =>
                new ClassISObject { index = index, image = bonus[index].image, price = bonus[index].money, text_0 = "FREE" }));
        bonus_list.scale.Y = bonus_list.objects.Count;
    }

    public void Aply()
    {
        if (!bonus_list.objects.HasIndex(bonus_list.select_num)) return;
        var reward = bonus[bonus_list.objects[bonus_list.select_num].index];
        if (reward.money > 0)
        {
            script_network.AddMoney(reward.money);
            return;
        }
        Licenses[reward.license].have = true;
        script_network.Save();
    }

    protected override void Update()
    {
        if (!but_aply.TakePress()) return;
        Aply();
        Close();
    }

    bool Owns(int _license) => Licenses[_license].have;
}
