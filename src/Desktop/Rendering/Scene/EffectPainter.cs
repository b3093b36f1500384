/*
 * Turns ribbons and particles into quads that face the camera, and passes them to the shared
 * QuadBatch. Draw sets the blending, begins the batch, adds the ribbons and then the emitters, and
 * flushes at the end. Effects test depth but do not write it, so particles are laid over ribbons
 * even where a ribbon is nearer. Neighbouring effects with the same texture can share a draw call.
 */
namespace HiddenHorns.Desktop;

/// <summary>Draws particles and ribbons, which always face the camera.</summary>
internal sealed class EffectPainter(Device device, QuadBatch quads)
{
    public void Draw(List<Renderer> effects, in View view)
    {
        device.DrawSeeThrough();
        quads.Begin(view.ToClip);
        // A ribbon needs two points to have a length; with one, EdgeOf would divide by zero.
        foreach (var effect in effects)
            if (effect is Ribbon { Points.Count: > 1 } ribbon)
                Add(ribbon, view);
        foreach (var effect in effects)
            if (effect is ParticleEmitter { Particles.IsEmpty: false } emitter)
                Add(emitter, view);
        quads.Flush();
    }

    private void Add(ParticleEmitter emitter, in View view)
    {
        var sprite = emitter.Style.Sprite;
        // Half the sprite's sides, scaled so that the longer is 1: 64 by 32 gives 0.5 and 0.25,
        // which makes a particle's Size the length of its longer side.
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) / 2;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = particle.Position;
            // The box reaches a full Size each way, while a corner lies at most about 0.71 of it
            // from the centre, so no angle can turn the quad out of the box.
            if (!new Bounds(centre, new(particle.Size)).MayShowIn(view.ToClip))
                continue;
            var (sin, cos) = MathF.SinCos(particle.Angle * Angles.ToRadians);
            // Turns the camera's own axes by the particle's angle, so the quad stays flat to the
            // view: at 90 degrees its right is the camera's up.
            var right = (view.Right * cos + view.Up * sin) * shape.X * particle.Size;
            var up = (view.Up * cos - view.Right * sin) * shape.Y * particle.Size;
            var colour = particle.Colour.Premultiplied(emitter.Style.Glows);
            quads.Add(
                device.SceneTexture(sprite),
                new(centre - right + up, new(0, 0), colour),
                new(centre + right + up, new(1, 0), colour),
                new(centre + right - up, new(1, 1), colour),
                new(centre - right - up, new(0, 1), colour)
            );
        }
    }

    private void Add(Ribbon ribbon, in View view)
    {
        var texture = device.SceneTexture(ribbon.Material.Texture ?? Sprite.Blank);
        // Neighbouring quads share an edge, so the strip has no gaps: five points give five edges
        // and four quads.
        var last = EdgeOf(ribbon, 0, view);
        for (var i = 1; i < ribbon.Points.Count; i++)
        {
            var next = EdgeOf(ribbon, i, view);
            quads.Add(texture, last.Top, next.Top, next.Bottom, last.Bottom);
            last = next;
        }
    }

    private static (Corner Top, Corner Bottom) EdgeOf(Ribbon ribbon, int index, in View view)
    {
        var (points, material) = (ribbon.Points, ribbon.Material);
        var (point, along) = (points[index], index / (points.Count - 1f));
        // The direction runs from the point before to the point after; at either end the point
        // itself stands in for the missing one.
        var ahead = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        // Square to both the line of sight and the ribbon's direction, so the strip shows its
        // breadth to the eye. It is halved because the edge reaches this far to both sides.
        var across =
            Vector3.Cross(point - view.Eye, ahead).Unit() * float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along) / 2;
        var colour = (ribbon.Colour * material.Colour).Premultiplied(glows: material.Surface == Surface.Glow);
        // The texture is stretched once over the ribbon by number of points, not by distance: the
        // third of five points is at 0.5.
        var uv = new Vector2(along, 0) + material.TextureOffset;
        return (new(point + across, uv, colour), new(point - across, uv + Vector2.UnitY, colour));
    }
}
