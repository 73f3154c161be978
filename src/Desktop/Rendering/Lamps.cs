namespace Quayside.Desktop;

/// <summary>Picks the point lights that matter most to a view, and hands each mesh those that reach it.</summary>
sealed class Lamps
{
    const int Capacity = 6;
    const float FarthestLamp = 80;
    const float FadeLength = 8;
    const float ShareByDay = 0.35f;

    readonly List<(float Distance, Light Light)> nearest = [];
    Vector3 eye;
    float cutOff;
    float strength;

    public void Clear() => nearest.Clear();

    public void Choose(Graphics graphics, in View view)
    {
        Clear();
        eye = view.Eye;
        strength = Maths.Lerp(ShareByDay, 1, graphics.Sky.Night);
        foreach (var light in graphics.Lights)
        {
            if (light.Kind != LightKind.Point || light.Intensity <= 0 || light.Range <= 0) continue;
            var distance = light.Node.DistanceTo(eye);
            if (distance < FarthestLamp && view.Touches(Bounds.Around(light.Node.Position, new(2 * light.Range))))
                nearest.Add((distance, light));
        }
        nearest.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // The last lamps fade out towards the first one left out, so that none is seen to switch.
        cutOff = nearest.Count > Capacity ? nearest[Capacity].Distance : FarthestLamp;
        if (nearest.Count > Capacity) nearest.RemoveRange(Capacity, nearest.Count - Capacity);
    }

    public bool Reach(in Bounds bounds)
    {
        foreach (var (_, light) in nearest)
            if (Reaches(light, bounds)) return true;
        return false;
    }

    /// <summary>The slots that no lamp fills stay dark.</summary>
    public void Send(GpuProgram program, in Bounds bounds)
    {
        Span<Vector4> places = stackalloc Vector4[Capacity];
        Span<Vector4> colors = stackalloc Vector4[Capacity];
        var count = 0;
        foreach (var (distance, light) in nearest)
        {
            if (!Reaches(light, bounds)) continue;
            places[count] = new Vector4(light.Node.Position - eye, 1 / (light.Range * light.Range));
            colors[count++] = light.Color.Vector * light.Intensity * strength * Maths.Clamp01((cutOff - distance) / FadeLength);
        }
        program.Set(Uniform.LampPlaces, places);
        program.Set(Uniform.LampColors, colors);
    }

    static bool Reaches(Light light, in Bounds bounds) => light.Node.DistanceTo(bounds.ClosestPoint(light.Node.Position)) < light.Range;
}
