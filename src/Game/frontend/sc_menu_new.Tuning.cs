namespace Quayside.Game;

// Automatic tuning: moves the quality slider until the frame rate is neither wasted nor too low.
public sealed partial class sc_menu_new
{
    const float VeryFast = 55, Fast = 45, Slow = 38, VerySlow = 28;
    const float EstimateSpeed = 100;

    // Shares of a full timer that one frame adds.
    const float Hasty = 0.02f, Patient = 0.005f;

    /// <summary>The presets, from the lowest quality up.</summary>
    public ClassQuality[] quality = [];
    public gui_button2? button_auto_set_graph;

    /// <summary>What the player may set only while the tuning is off.</summary>
    public Node asg_menu = null!;

    /// <summary>There is nothing behind the menu yet, so the frame rate says nothing.</summary>
    public bool waits_for_scenery;

    public bool auto_set_graphics;
    public float fps, asg_timer, minus_plus_timer;

    /// <summary>This run has had to step down.</summary>
    public bool minus;

    /// <summary>The slider after the last step down, and after the last quick step up; 0 before any.</summary>
    public int quality_minus, quality_plus;

    public void SetAutoSetGraph(bool _activate)
    {
        asg_timer = minus_plus_timer = 0;
        SwitchTuning(_activate);
        Preview();
    }

    void UpdateTuning()
    {
        if (button_auto_set_graph?.TakePress() == true) SetAutoSetGraph(!auto_set_graphics);
        if (auto_set_graphics && !waits_for_scenery) Tune();
        button_auto_set_graph?.Lit = auto_set_graphics;
    }

    void Tune()
    {
        fps = Maths.MoveTowards(fps, Time.DrawnRate, Time.UnscaledDelta * EstimateSpeed);
        asg_timer += fps is >= Fast or < Slow ? Hasty : Patient;
        if (asg_timer > 1)
        {
            asg_timer = 0;
            if (fps >= Fast) quality_plus = StepUp(fps >= VeryFast ? 2 : 1);
            else if (fps < Slow) quality_minus = StepDown(fps < VerySlow ? 2 : 1);
            else if (minus) SetAutoSetGraph(false);
            else StepUp(1);
        }
        SettleBetweenTwoPresets();
    }

    int StepUp(int _steps)
    {
        slider_quality.value += _steps;
        MaxGraphics();
        Preview();
        return slider_quality.value;
    }

    int StepDown(int _steps)
    {
        minus = true;
        slider_quality.value -= _steps;
        MinGraphics();
        Preview();
        return slider_quality.value;
    }

    // One preset is fast enough to try the next, and the next too slow: take the lower instead of swinging for ever.
    void SettleBetweenTwoPresets()
    {
        if (quality_minus == 0 || quality_plus != quality_minus + 1 || (minus_plus_timer += Patient) <= 1) return;
        slider_quality.value = quality_minus;
        SetAutoSetGraph(false);
    }

    void MaxGraphics()
    {
        if (slider_quality.value <= slider_quality.max) return;
        slider_quality.value = slider_quality.max;
        SwitchTuning(false);
    }

    void MinGraphics()
    {
        if (slider_quality.value >= slider_quality.min) return;
        slider_quality.value = slider_quality.min;
        SwitchTuning(false);
    }

    void SwitchTuning(bool _on)
    {
        (auto_set_graphics, minus) = (_on, false);
        asg_menu.SetActive(!_on);
    }

    void Preview() => script_menu.SetGraphics(slider_quality.value - 1);
}
