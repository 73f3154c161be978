/*
 * Builds the quads of effect renderers in world space from the blended poses of the frame, so that
 * they move in step with the meshes. Add appends to one shared batch, and Draw passes that batch
 * to the surface painter with the look of a single renderer. Renderers that look different
 * therefore need a Draw between their Adds.
 */
namespace Quayside.Desktop;

/// <summary>Turns particles, lines, flares and writing into quads that face the camera.</summary>
sealed class EffectPainter(SurfacePainter surfaces, PoseBlender poses)
{
    // Glare is drawn this far in front of its lamp, clear of the lamp's own housing.
    const float GlareLead = 0.6f;

    readonly QuadBatch quads = new();
    readonly List<Particle> particles = [];

    /// <summary>The picture that a renderer's quads show.</summary>
    public static Texture? TextureOf(Renderer renderer) => renderer is Text3D { Text.Length: > 0 } text ? text.Picture : renderer.Texture;

    /// <summary>Adds a renderer's quads, to be drawn with those of others that look the same.</summary>
    public void Add(Renderer renderer, in View view, in Daylight daylight)
    {
        switch (renderer)
        {
            case Particles emitter:
                AddParticles(emitter, view, daylight);
                break;
            case LineRenderer line:
                AddLine(line, view);
                break;
            case Flare flare:
                AddGlare(flare, view);
                break;
            case Text3D { Text.Length: > 0 } text:
                AddWriting(text, view);
                break;
        }
    }

    /// <summary>Draws the quads added so far as the renderer, which looks like all of them, would draw its own.</summary>
    public void Draw(Renderer renderer, in Bounds bounds) => surfaces.Draw(quads, renderer, TextureOf(renderer), bounds);

    void AddParticles(Particles emitter, in View view, in Daylight daylight)
    {
        // The list is reused for every emitter; without clearing, the particles of the last one
        // would be drawn again.
        particles.Clear();
        // The second argument is how far the moment shown lies behind the world's clock: with a
        // Share of 0.25 and a step of 0.02 s, 0.015 s.
        emitter.Collect(particles, (1 - poses.Share) * emitter.World.Time.Delta);
        // Particles that follow their emitter are shifted from its node's position to its blended
        // one, or they would run ahead of the mesh they belong to.
        var lag = emitter.FollowsEmitter ? poses.PoseOf(emitter.Node).Position - emitter.Node.Position : Vector3.Zero;
        // Additive particles keep their brightness at night; others dim, down to 0.6 when Night is
        // 1.
        var light = emitter.Material.Blend == Blend.Additive ? 1 : 1 - daylight.Sky.Night * 0.4f;
        foreach (var particle in particles)
        {
            var (centre, radius) = (particle.Position + lag, particle.Size / 2);
            var (sin, cos) = MathF.SinCos(particle.Roll);
            // The camera's axes turned by the roll, each half the particle's size long, because a
            // quad reaches that far to both sides of its centre.
            var (right, up) = ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
            if (emitter.Stretch > 0 && particle.Velocity != Vector3.Zero)
            {
                // Stretching lengthens the quad along its path: size 0.2, speed 10 and Stretch
                // 0.05 give a half length of 0.1 + 0.25 = 0.35. A particle at rest has no
                // direction, so it keeps the rolled square.
                up = particle.Velocity.Normalized * radius + particle.Velocity * emitter.Stretch / 2;
                // Square to both the path and the line of sight, so that the streak turns its
                // broad side to the camera.
                right = Vector3.Cross(up, centre - view.Eye).Normalized * radius;
            }
            quads.Add(centre, right, up, particle.Color.Shaded(light));
        }
    }

    void AddLine(LineRenderer line, in View view)
    {
        var matrix = poses.MatrixOf(line.Node);
        // Starting at 1 means that fewer than two points draw nothing, which also keeps Corner
        // from dividing by zero.
        for (var i = 1; i < line.Points.Length; i++)
        {
            var (from, to) = (Vector3.Transform(line.Points[i - 1], matrix), Vector3.Transform(line.Points[i], matrix));
            // Half the width, square to the segment and the line of sight; in an orthographic view
            // all lines of sight run along Forward.
            var side = Vector3.Cross(to - from, view.Orthographic ? view.Forward : from - view.Eye).Normalized * line.Width / 2;
            quads.Add(Corner(from - side, i - 1, 0), Corner(to - side, i, 0), Corner(to + side, i, 1), Corner(from + side, i - 1, 1));
        }

        Vertex Corner(Vector3 position, int point, float edge)
        {
            // Counted by points, not by length: the second of five points is at 0.25 however far
            // apart they lie.
            var along = (float)point / (line.Points.Length - 1);
            return new(position, Vector3.Up, new(along, edge), Maths.Lerp(line.StartColor, line.EndColor, along) * line.Color);
        }
    }

    void AddGlare(Flare flare, in View view)
    {
        if (flare.Brightness <= 0) return;
        var lamp = poses.PoseOf(flare.Node).Position;
        var distance = Vector3.Distance(lamp, view.Eye);
        // Up close the lead shrinks to half the distance, so that the glare never reaches the eye:
        // a lamp 0.8 away gets 0.4.
        var centre = Maths.MoveTowards(lamp, view.Eye, MathF.Min(GlareLead, distance / 2));
        var radius = flare.WidthAt(distance) / 2;
        var (right, up) = (view.Right * radius, view.Up * radius);
        quads.Add(centre, right, up, flare.Color);
        // A wide, thin streak across the glare, then a small white core that keeps the flare's
        // alpha.
        quads.Add(centre, right * 1.8f, up * 0.12f, flare.Color);
        quads.Add(centre, right * 0.3f, up * 0.3f, Color.White.WithAlpha(flare.Color.A));
    }

    void AddWriting(Text3D text, in View view)
    {
        var (position, rotation) = poses.PoseOf(text.Node);
        if (text.FacesCamera) rotation = view.Rotation;
        var half = text.Size / 2;
        quads.Add(position, rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y, text.Color);
    }
}
