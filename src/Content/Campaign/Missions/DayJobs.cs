/*
 * Writes the missions of paid work. Pizza and PizzaAgain differ in their calls, clients, pay and
 * dangers, and leave the round itself to Deliver, which adds the steps from meeting the boss to
 * walking back to him. Garbage writes its own steps. The pay comes from Ends, so that call has to
 * stay last in each mission.
 */
using static Quayside.Content.Actor;
using static Quayside.Content.Goals;
using static Quayside.Content.Line;
using static Quayside.Content.Speaker;

namespace Quayside.Content;

/// <summary>Honest work, badly paid.</summary>
static class DayJobs
{
    /// <summary>
    /// Twelve minutes for the whole second round, three clients and the way back included; the
    /// first round has no time limit.
    /// </summary>
    const float PizzaGoesColdSeconds = 720;

    public static void Pizza(Script m)
    {
        m.StartsByCall(Boss.Says(WhereAreYou), Pelko.Says(InFiveMinutes), Boss.Says(YouAreFined));
        Deliver(m, withDog: false, (People.Grandmother, Places.Motel), (People.Clerk, Places.CityHall));
        m.Ends(pay: 100);
    }

    public static void PizzaAgain(Script m)
    {
        m.StartsByCall(Boss.Says(PizzaIsNotTransported), Pelko.Says(WhatAgain));
        m.FailsOn(Seconds(PizzaGoesColdSeconds));
        Deliver(m, withDog: true, (People.Secretary, Places.HouseShop), (People.Shopper, Places.Grocer),
            (People.Sailor, Places.Hostel));
        m.Ends(pay: 200);
    }

    public static void Garbage(Script m)
    {
        // Sets both how many bags are laid out and how many times the unloading is repeated, so
        // the two cannot drift apart.
        const int Bags = 3;
        var dump = Places.Dump;
        var bins = Places.Hostel;
        var skip = dump.DropOff.Centre;
        m.StartsByCall(Foreman.Says(FullCansOfGarbage), Pelko.Says(IWillSoon));

        m.Then(Help.GoToWork).Ally(out var foreman, People.Foreman, dump.Marker)
            .Vehicle(out var truck, Vehicles.SmallGarbageTruck, dump.Parking[0])
            .Reach(dump.Marker);
        m.Then(Help.TakeTheTruck).GetIn(truck);
        m.Then(Help.GoToTheAddress).Drive(truck, bins.Kerb);
        // The bags lie in a row 3.4 to the side of the kerb, at -6, -8.5 and -11 along it.
        m.Then(Help.LoadTheBags).Mark(truck, EnumMMIcon.arrow_green)
            .Things(Items.GarbageBag, EnumMMIcon.garbage,
            Enumerable.Range(0, Bags).Select(i => bins.Kerb.Offset(3.4f, -6 - 2.5f * i, up: 0.15f)))
            .Until(Loaded(truck, Items.GarbageBag));
        m.Then(Help.GoToTheDump).Drive(truck, dump.Yard.Centre);
        // No test tells that a boot is empty, so the bags are counted by steps.
        for (var bag = 0; bag < Bags; bag++)
        {
            // Hands are emptied first, or the bag carried to the skip in the round before would
            // meet this goal at once.
            m.Then(Help.ThrowOutTheBags).EmptyHands().Mark(truck, EnumMMIcon.arrow_green).Until(Holding(Items.GarbageBag));
            m.Then(Help.ThrowOutTheBags).Mark(skip, EnumMMIcon.arrow_circle_green)
                .Until(Holding(Items.GarbageBag), OnFootAt(skip));
        }
        // Emptying the hands here takes away the last bag, as the next round does for the earlier
        // ones.
        m.Then(Help.GetPaid).EmptyHands().WalkTo(foreman);
        m.Ends(pay: 300);
    }

    /// <summary>
    /// Adds four steps for each client, between two opening and two closing ones. The order of the
    /// clients is the order of the round.
    /// </summary>
    static void Deliver(Script m, bool withDog, params (int Kind, Place Home)[] clients)
    {
        var pizzeria = Places.Pizzeria;
        m.Then(Help.GoToWork).Ally(out var boss, People.PizzaBoss, pizzeria.Marker)
            .Vehicle(out var car, Vehicles.DeliveryCar, pizzeria.Kerb)
            .Reach(pizzeria.Marker);
        m.Then(Help.GetInTheCar).GetIn(car);
        foreach (var (number, (kind, home)) in clients.Index())
        {
            // The client is created in this step, so the failure on his death can be set from here
            // on. It is repeated on the next two steps because it is attached to a step and not to
            // the mission.
            m.Then(number == 0 ? Help.TakeThePizzaToTheClient : Help.NextCustomer).Man(out var client, kind, home.Marker)
                .FailsOn(Dead(client)).Drive(car, home.Kerb);
            // The boot is given one pizza anew for each client, so nothing has to be counted or
            // left over from the last one.
            m.Then(Help.TakePizzaFromTheTrunk).Edit(car, edit => edit.baggage_objects = [Items.Pizza])
                .FailsOn(Dead(client)).Mark(car, EnumMMIcon.arrow_green).Until(Holding(Items.Pizza));
            m.Then(Help.GiveThePizza).FailsOn(Dead(client)).Mark(client).Until(Holding(Items.Pizza), OnFootAt(client));
            // Held in a variable so that the dog can join the same step before its goal is set.
            // With three clients it comes at number 2, the last.
            var handover = m.Then().EmptyHands().Edit(client, edit => edit.take_object = Items.Pizza).Facing(client, Player);
            // Pelko has no gun yet, so the dog starts far enough off for a run to the car.
            if (withDog && number == clients.Length - 1) handover.Dog(home.Kerb.Offset(3, 35, up: 0.15f));
            handover.Until(Seconds(1));
        }
        m.Then(Help.BackToThePizzeria).Drive(car, pizzeria.Kerb);
        m.Then(Help.GetPaid).WalkTo(boss);
    }
}
