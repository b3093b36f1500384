/*
 * Makes framed text boards and posters, whose faces are panels with a painted texture. Sign is the
 * base of SignPost and of Chalkboard's front; it works out the texture's width and asks Boards for
 * a material, which Lettered makes if the key is new. Poster does the same with Pictures, keyed by
 * the sprite. Both caches are static and keep their entries, so equal signs anywhere share a
 * material.
 */
using System.Collections.Concurrent;

namespace HiddenHorns.Content.Places;

/// <summary>Lettering and pictures on boards. Each different one in view costs a draw call.</summary>
public static class Signs
{
    private const int LineHeight = 64;

    private static readonly ConcurrentDictionary<(string, int, Colour, Colour), Material> Boards = [];
    private static readonly ConcurrentDictionary<Sprite, Material> Pictures = [];

    extension(MeshBuilder b)
    {
        /// <summary>A framed board whose lower edge is at the spot. Its text may have several lines.</summary>
        public void Sign(
            Spot at,
            string text,
            float width,
            float height,
            Colour board,
            bool isLit = false,
            Colour? letters = null
        )
        {
            using var _ = b.From(at);
            // The rim is the total taken off each dimension, so half of it shows along each edge.
            // It stops growing at a height of 0.8: a board 0.4 high has 0.06, one 1.4 high has
            // 0.12.
            var (ink, rim) = (letters ?? Palette.Cream, MathF.Min(0.12f, height * 0.15f));
            b.Glow = isLit ? 1 : 0.3f;
            b.Block(default, new(width, height, 0.12f), ink, 0.04f);
            // Gives the texture the proportions of the panel, so that letters are not stretched.
            // One line on a board of 3.8 by 0.9 has a panel of 3.68 by 0.78 and gets 64 * 3.68 /
            // 0.78, cut to 301 pixels.
            var pixels = (int)(LineHeight * (text.Count('\n') + 1) * (width - rim) / (height - rim));
            // Whatever changes the painted image must be part of this key, or two different signs
            // would share one picture. Size enters through pixels alone.
            b.Material = Boards.GetOrAdd((text, pixels, board, ink), Lettered);
            b.Panel(new(0, height / 2, -0.075f), width - rim, height - rim, Colour.White);
        }

        /// <summary>A sign on two legs, whose board starts at a height.</summary>
        public void SignPost(
            Spot at,
            string text,
            float width,
            float height,
            Colour board,
            float clearance = 2,
            bool isLit = false
        )
        {
            using var _ = b.From(at);
            foreach (var side in Scatter.BothSides)
                b.Block(new(side * width * 0.36f, 0, 0.11f), new(0.1f, clearance + height * 0.8f, 0.1f), Paints.Iron);
            b.Sign(new(0, 0, Y: clearance), text, width, height, board, isLit);
        }

        /// <summary>A folding pavement board, 1 m high.</summary>
        public void Chalkboard(Spot at, string text)
        {
            using var _ = b.From(at);
            // The two halves stand 0.5 apart and lean together: over a height of 1, 12 degrees
            // bring each top about 0.21 inwards.
            using (b.At(new(0, 0, -0.25f), new(12, 0, 0)))
                b.Sign(default, text, 0.75f, 1, Palette.Slate);
            using (b.At(new(0, 0, 0.25f), new(-12, 0, 0)))
                b.Block(default, new(0.72f, 0.98f, 0.06f), Palette.Wood);
        }

        /// <summary>A picture whose lower edge is at the spot; where it is not painted, what lies behind shows.</summary>
        public void Poster(Spot at, Sprite picture, float width, bool isLit = false)
        {
            using var _ = b.From(at);
            var height = width * picture.Size.Y / picture.Size.X;
            b.Glow = isLit ? 1 : 0.3f;
            b.Material = Pictures.GetOrAdd(picture, sprite => new(Surface.Clear) { Texture = sprite });
            b.Panel(new(0, height / 2, -0.02f), width, height, Colour.White);
        }
    }

    /// <summary>
    /// Here Width is in pixels. Splitting yields as many lines as Sign counted from the line
    /// breaks, and the texture's height depends on that match. Line i is centred in its own row, at
    /// 32, 96 and so on, and may fill 88% of the width.
    /// </summary>
    private static Material Lettered((string Text, int Width, Colour Board, Colour Ink) sign)
    {
        var lines = sign.Text.Split('\n');
        return new()
        {
            Name = sign.Text,
            Texture = new(
                sign.Width,
                LineHeight * lines.Length,
                canvas =>
                {
                    canvas.Clear(sign.Board);
                    foreach (var (i, line) in lines.Index())
                        canvas.Letter(
                            line,
                            sign.Width / 2f,
                            LineHeight * (i + 0.5f),
                            50,
                            sign.Ink,
                            maxWidth: sign.Width * 0.88f
                        );
                }
            ),
        };
    }
}
