/*
 * Runs frames until the window or the world asks to stop. Each one reads input, takes the steps
 * that are due, feeds the sound, draws, sleeps off spare time and adds its own length to
 * unstepped, from which the next frame takes its steps.
 */
using System.Diagnostics;

namespace Quayside.Desktop;

/// <summary>Steps the game sixty times a second, and draws it as often as the machine and the game's target rate allow.</summary>
sealed class GameLoop(World world, Window window, SoundOutput sound, StoreFile storeFile)
{
    // Beyond this the game slows down, rather than falling ever further behind.
    const int MostStepsInAFrame = 8;
    /// <summary>
    /// A frame counts for at most three usual lengths, so a single slow one raises the average by a
    /// fifth at most: 0.9 + 0.1 × 3 = 1.2.
    /// </summary>
    const float RateSmoothing = 0.1f;

    readonly FrameRenderer renderer = new(isFrugal: Gl.IsSoftware) { IsLive = true };
    readonly InputReader input = new(world.Input);
    readonly Stopwatch frameClock = new();
    string? shownScene;
    /// <summary>
    /// Begins at one full step, so that the world is stepped once before the first frame is drawn.
    /// </summary>
    float unstepped = Clock.StepLength;
    float usualFrameLength = Clock.StepLength;

    public void Run()
    {
        while (!window.CloseRequested && !world.QuitRequested)
        {
            frameClock.Restart();
            world.ScreenSize = window.Size;
            input.Read(window.Size, window.Clicks);
            TakeDueSteps();
            sound.Feed(world.Audio, usualFrameLength);
            Draw();
            WaitForNextFrame();
            Account((float)frameClock.Elapsed.TotalSeconds);
        }
    }

    void TakeDueSteps()
    {
        for (; unstepped >= Clock.StepLength; unstepped -= Clock.StepLength)
        {
            // Poses are remembered only before the last step due, so drawing has the states on
            // either side of it. With 2.5 steps waiting: step, remember, step, and 0.5 is left as
            // the share.
            if (unstepped < 2 * Clock.StepLength) renderer.Poses.Remember();
            world.Step();
            storeFile.Keep();
        }
        renderer.Poses.Share = unstepped / Clock.StepLength;
    }

    void Draw()
    {
        renderer.Draw(world, window.Target);
        while (world.Graphics.TakeScreenshotRequest() is { } request) SaveScreenshot(request);
        window.Present();
        if (shownScene != world.SceneName) world.Log.Info($"Showing {shownScene = world.SceneName}");
    }

    void SaveScreenshot(ScreenshotRequest request)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(request.Path))!);
            (request.Factor > 1 ? DrawEnlarged(request.Factor) : window.Target.Read()).SavePng(request.Path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"The screenshot cannot be saved: {problem.Message}");
        }
    }

    Texture DrawEnlarged(int factor)
    {
        using var target = RenderTarget.Offscreen(window.Target.Width * factor, window.Target.Height * factor);
        renderer.DrawCameras(world, world.Graphics.Cameras, target, factor);
        return target.Read();
    }

    void WaitForNextFrame()
    {
        // A target rate of 0 or less counts as 1, which avoids dividing by zero.
        var early = 1.0 / Math.Max(world.Time.TargetRate, 1) - frameClock.Elapsed.TotalSeconds;
        if (early > 0) Thread.Sleep(TimeSpan.FromSeconds(early));
    }

    void Account(float frameLength)
    {
        // A frame of one second would owe 60 steps; 8 are kept and the rest are dropped.
        unstepped = MathF.Min(unstepped + frameLength, MostStepsInAFrame * Clock.StepLength);

        // The frame that loads a level says nothing about how fast the machine draws.
        usualFrameLength = Maths.Lerp(usualFrameLength, MathF.Min(frameLength, 3 * usualFrameLength), RateSmoothing);
        world.Time.DrawnRate = 1 / usualFrameLength;
    }
}
