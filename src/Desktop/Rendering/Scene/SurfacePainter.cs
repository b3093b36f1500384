using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>The light, the fog and the shadows in which pieces are drawn.</summary>
internal readonly record struct Lighting(
    Vector3 ToSun,
    Colour Sun,
    Colour Shade,
    Fog Fog = default,
    ShadowMap? Shadows = null
);

/// <summary>Draws solid and see-through pieces in their materials.</summary>
internal sealed class SurfacePainter(Device device, MeshShaders shaders)
{
    /// <param name="hidden">What is known of which of the pieces are hidden, if anything.</param>
    public void DrawSolid(List<Piece> pieces, in View view, in Lighting lighting, HiddenScenery? hidden = null)
    {
        device.DrawOpaque();
        Draw(pieces, view, lighting, hidden);
    }

    public void DrawSeeThrough(List<Piece> pieces, in View view, in Lighting lighting)
    {
        device.DrawSeeThrough();
        // A picture laid right on a surface must win over it.
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(-1, -2);
        Draw(pieces, view, lighting);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Draw(List<Piece> pieces, in View view, in Lighting lighting, HiddenScenery? hidden = null)
    {
        device.Gl.Enable(EnableCap.CullFace);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var sights = hidden is null ? default : hidden.Of(piece);
            // A piece that is judged whole, and not cluster by cluster, has one sight.
            if (piece.Material is { Surface: Surface.Solid } or { Colour.A: > 0 } && sights is not [Sight.Hidden])
                Draw(piece, view, lighting, sights);
        }
    }

    private void Draw(in Piece piece, in View view, in Lighting lighting, ReadOnlySpan<Sight> sights)
    {
        var material = piece.Material;
        var shading = material.Surface switch
        {
            Surface.Solid => Shading.Lit,
            Surface.Clear => Shading.Lit | Shading.Clear,
            _ => Shading.Unlit,
        };
        var isLit = shading != Shading.Unlit;
        var isBeyondShadows = piece.IsInSetting && piece.Depth - piece.Bounds.Radius > SunView.SettingReach;
        if (isLit && lighting.Shadows is not null && !piece.IsFigure && !isBeyondShadows)
            shading |= Shading.Shadowed;
        if (material.Texture is { } sprite)
        {
            shading |= Shading.Textured;
            device.SceneTexture(sprite).Bind();
        }

        var shader = shaders.Pose(piece, shading, view.ToClip);
        var isOpaque = material.Surface is Surface.Solid or Surface.Ink;
        var colour = isOpaque ? material.Colour.WithAlpha(1) : material.Colour;
        shader.Set("tint", colour.Premultiplied(glows: material.Surface == Surface.Glow));
        shader.Set("uvOffset", material.TextureOffset);
        // Unlit shading fades into the fog by growing clear, which an opaque surface cannot.
        var isFogged = piece.IsInSetting && !material.IgnoresFog && material.Surface != Surface.Ink;
        SetFog(shader, isFogged ? lighting.Fog : default);
        if (isLit)
            SetLight(shader, piece, view, lighting);
        shaders.Draw(piece, view, sights);
    }

    private static void SetFog(ShaderProgram shader, Fog fog)
    {
        var growth = fog.IsOn ? 1 / MathF.Max(0.01f, fog.End - fog.Start) : 0;
        shader.Set("fogRamp", new Vector2(-fog.Start * growth, growth));
        shader.Set("fogColour", fog.Colour);
    }

    private static void SetLight(ShaderProgram shader, in Piece piece, in View view, in Lighting lighting)
    {
        shader.Set("eye", view.Eye);
        shader.Set("toSun", lighting.ToSun.Unit());
        shader.Set("sun", lighting.Sun);
        shader.Set("shade", lighting.Shade);
        shader.Set("rimStrength", piece.IsFigure ? 0.36f : 0.12f);
        lighting.Shadows?.Apply(shader);
    }
}
