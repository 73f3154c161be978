/*
 * Tests how a mission decides that its next event is due, by combining terms, lists of tests and a
 * timer. Each case builds a condition set and hands it to SecondAtWhichMet, which asks the mission
 * step by step and returns the second of the first yes, or Never.
 */
namespace Quayside.Tests;

public sealed class MissionConditionTests : IDisposable
{
    const int Never = -1;

    readonly TestLevel game = TestLevel.Playing();

    public void Dispose() => game.Dispose();

    // The player holds an apple from second 2 to second 3, and again from second 5 on.
    [Theory]
    [InlineData(true, false, 0, 2)]
    [InlineData(true, false, 4, 5)]
    [InlineData(true, true, 2, 6)]
    [InlineData(false, false, 1, 1)]
    [InlineData(false, false, 4, 2)]
    [InlineData(false, true, 1, 2)]
    public void A_term_and_a_timer_combine(bool all, bool afterTimer, float timer, int metAtSecond)
    {
        ClassMissionNextEvent set = new() { activate = true, all_condition = all, after_timer = afterTimer, timer = timer, take_object = Items.Apple };
        Assert.Equal(metAtSecond, SecondAtWhichMet(set, second => game.Man.take_object = second is >= 2 and < 3 or >= 5 ? Items.Apple : 0));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Never)]
    public void A_list_that_needs_all_its_tests_rejects_even_an_or_set(bool needsAll, int metAtSecond)
    {
        // The death test fails for a living player, while his distance to himself is 0 and holds.
        // The second alone satisfies the set unless the list of men demands all its tests.
        ClassMissionNextEvent set = new()
        {
            activate = true, man_all_condition = needsAll,
            man = [new() { activate = true, player = true, death = true }],
            distance = [new() { activate = true, from = new() { type = EnumTargetType.player }, to_point = game.Man.Node, distance = 1 }],
        };
        Assert.Equal(metAtSecond, SecondAtWhichMet(set));
    }

    [Fact]
    public void Things_not_yet_created_neither_hold_nor_fail()
    {
        // No such man exists, so this test is left out: alone it never meets the set, and beside a
        // test that holds it does not block it.
        ClassMissionNextEventMan nobody = new() { activate = true, event_ = 7, man = 3, death = true };
        ClassMissionNextEventMan onFoot = new() { activate = true, player = true, have_car = new() { activate = true, have_not_car = true } };
        Assert.Equal(Never, SecondAtWhichMet(new() { activate = true, man = [nobody] }));
        Assert.Equal(0, SecondAtWhichMet(new() { activate = true, man_all_condition = true, man = [nobody, onFoot] }));
    }

    int SecondAtWhichMet(ClassMissionNextEvent set, Action<float>? each = null)
    {
        // Disabled, so that only the calls below advance the mission's conditions.
        var mission = game.World.CreateNode("mission").Add(new sc_mission { script_missions = new() { script_network = game.Session }, Enabled = false });
        for (var step = 0; step < 8 * Clock.StepsPerSecond; step++)
        {
            each?.Invoke(step * Clock.StepLength);
            // Rounding to whole seconds absorbs a step or so of drift in the timer.
            if (mission.UpdateNextEvent(set, false, false)) return Maths.RoundToInt(step * Clock.StepLength);
        }
        return Never;
    }
}
