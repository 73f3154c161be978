namespace Quayside.Game;

/// <summary>A developer's free-flying camera. Q takes a picture.</summary>
public sealed class TakeScreenshot : Behaviour
{
    const string IndexKey = "ScreenshotIndex";
    const float Hurry = 4;

    public bool controlable;
    public float moveSpeed = 1;

    /// <summary>The picture is this many times as wide and high as the screen.</summary>
    public int resolution = 3;
    public string imageName = "Screenshot_";

    /// <summary>The folder, with its closing separator.</summary>
    public string customPath = "Screenshots/";
    public bool resetIndex;
    public int index;

    protected override void OnCreate()
    {
        if (resetIndex) Store.SetInt(IndexKey, 0);
        index = Store.GetInt(IndexKey);
    }

    protected override void Update()
    {
        if (!controlable) return;
        float ahead = (Input.Held(Key.W) ? 1 : 0) - (Input.Held(Key.S) ? 1 : 0);
        float aside = Input.Held(Key.A) ? -1 : Input.Held(Key.D) ? 1 : 0;
        if (Input.Held(Key.LeftShift)) ahead *= Hurry;
        Node.MoveLocally(new Vector3(aside, 0, ahead) * (moveSpeed * Time.Delta));
    }

    protected override void LateUpdate()
    {
        if (!Input.Pressed(Key.Q)) return;
        Graphics.RequestScreenshot($"{customPath}{imageName}{index}.png", resolution);
        Log.Warning($"Screenshot saved: {customPath} --- {imageName}{index}");
        Store.SetInt(IndexKey, ++index);
    }
}
