/*
 * Harvest runs the cycle of the chosen job, whose stage lies in current_class_obj and
 * current_point. Without a crop, markers are laid out; without a point, Reap turns touched markers
 * into sacks; with one, Receive takes the sacks, pays and clears both, which starts the cycle
 * again. On foot one sack is a load, while the tractor must be full.
 */
namespace Quayside.Game;

// The harvest: a few touched markers make a sack, which goes to the barn on his shoulder or with others on the tractor.
public sealed partial class sc_factory
{
    const int SackToTractorText = 63, WheatText = 64, CornText = 65, SacksToBarnText = 66, BoardTractorText = 68;
    const int MarkersPerSack = 3, MarkersPerTractorSack = 2;

    void Harvest()
    {
        if (worker == ByHand) HarvestByHand();
        else if (worker == ByMachine && Exists(current_vehicle)) HarvestWithTractor(current_vehicle);
        MarkLoadingSpot();
        StayWithinArea();
    }

    void HarvestByHand()
    {
        pay = Job.money;
        if (current_class_obj is not { } crop)
        {
            // Lays out just as many markers as one sack needs, so he has to touch them all.
            CreateObject(_create: true, _all: true, _point: true, MarkersPerSack);
        }
        else if (Exists(current_point))
        {
            Instruct(SacksToBarnText);
            Receive(crop, 1);
        }
        else if (Reap(crop, MarkersPerSack))
        {
            SendToDestination(crop, EnumMMIcon.arrow_circle_green);
        }
    }

    void HarvestWithTractor(sc_vehicle _tractor)
    {
        pay = Job.money;
        if (current_class_obj is not { } crop)
        {
            // The 0 puts a marker on every spot of the crop.
            if (IsAtTheWheel) CreateObject(_create: true, _all: true, _point: true, 0);
            else Instruct(BoardTractorText);
        }
        else if (Exists(current_point))
        {
            Instruct(SacksToBarnText);
            Receive(crop, _tractor.baggage_place.Length);
        }
        else if (Carries(crop))
        {
            // Reap is not reached here, so he cuts nothing more until the sack has left his hands.
            Instruct(SackToTractorText);
        }
        else
        {
            // With 4 baggage places this takes 4 sacks, or 8 markers.
            if (IsFull(_tractor, crop)) SendToDestination(crop, EnumMMIcon.arrow_big_green);
            Reap(crop, MarkersPerTractorSack);
        }
    }

    /// <summary>Cuts what he touches. True when that has filled a sack, which he is handed.</summary>
    bool Reap(ClassFactoryObject _crop, int _markers_per_sack)
    {
        if (_crop.icon == EnumMMIcon.arrow_psheno) Instruct(WheatText);
        else if (_crop.icon == EnumMMIcon.arrow_kukuruza) Instruct(CornText);

        foreach (var marker in current_icons)
        {
            if (!Touches(marker)) continue;
            // A marker without a target no longer counts as touched. It stays in the list, which
            // must not change during the loop.
            marker!.target = null;
            PlayPickup();
            // At 3 to a sack, counts 1 and 2 go on to the next marker, and 3 hands him the sack.
            // An unfinished count is kept for later steps.
            if (++_crop.count1 < _markers_per_sack) continue;
            _crop.count1 = 0;
            Player.take_object = _crop.object_index;
            return true;
        }
        return false;
    }
}
