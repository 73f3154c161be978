namespace Quayside.Tests;

public class MonkeyTests
{
    /// <summary>The menu and each of the modes. The bench's <c>MonkeyHour</c> goes on from here.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_input_logs_no_error_and_leaves_a_way_back_to_play(int number)
    {
        using MonkeyRun run = new(number);
        run.Monkey.Play(seconds: 30);
    }
}
