namespace HiddenHorns.Desktop;

/// <summary>Turns images and labels into quads, with textures as fine as the window shows them.</summary>
internal sealed class GraphicPainter(Device device, QuadBatch quads)
{
    private const float GreatestZoom = 3;

    public void Add(in Placed placed)
    {
        if (placed.Graphic is Image image)
            Add(image, placed);
        else if (placed.Graphic is Label { Text.Length: > 0, FontSize: > 0 } label)
            Add(label, placed);
    }

    public GpuTexture TextureOf(Image image, in Placed placed)
    {
        var sprite = image.Sprite ?? Sprite.Blank;
        var stretch = sprite.Border > 0 ? Vector2.One : image.Size / sprite.Size;
        return device.Textures[sprite].AsFineAs(Fineness(placed, MathF.Max(stretch.X, stretch.Y)));
    }

    /// <summary>Rises in steps, so that a widget which swells is not painted anew on every frame.</summary>
    private float Fineness(in Placed placed, float stretch = 1)
    {
        var zoom = stretch * MathF.Max(placed.ToCanvas.X.Length(), placed.ToCanvas.Y.Length());
        return device.Area.Density * Math.Clamp(MathF.Ceiling(zoom * 2 - 0.4f) / 2, 1, GreatestZoom);
    }

    private void Add(Label label, in Placed placed)
    {
        var look = LabelLook.Of(label);
        if (look.IsNumber && device.Numerals[look with { Text = "" }] is var numerals && numerals.Fit(look.Text.Length))
        {
            Add(look, numerals, placed);
            return;
        }
        var texture = device.Labels[look].AsFineAs(Fineness(placed));
        var half = texture.Sprite.Size / 2;
        AddQuad(
            texture,
            PictureToCanvas(look, texture.Sprite.Size.X, placed),
            new(-half.X, half.X, 0, 1),
            new(-half.Y, half.Y, 0, 1),
            Colour.White.WithAlpha(placed.Alpha)
        );
    }

    /// <summary>Lays a number out digit by digit, just where its picture would have them, so a count paints nothing.</summary>
    private void Add(in LabelLook look, Numerals numerals, in Placed placed)
    {
        var texture = device.Textures[numerals.Strip].AsFineAs(Fineness(placed));
        var (cell, strip, digits) = (numerals.Cell, numerals.Strip.Size, look.Text.Length);
        var line = digits * numerals.Advance;
        var width = look.WidthOf(line);
        var toCanvas = PictureToCanvas(look, width, placed);
        var start = look.CentreOf(line, width) - (width + line) / 2 - numerals.Margin;
        // Every outline goes down before any letter, as in a picture of the whole number.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < digits; i++)
        {
            var (left, digit) = (start + i * numerals.Advance, look.Text[i] - '0');
            AddQuad(
                texture,
                toCanvas,
                new(left, left + cell.X, digit * cell.X / strip.X, (digit + 1) * cell.X / strip.X),
                new(-cell.Y / 2, cell.Y / 2, (1 - row) / 2f, (2 - row) / 2f),
                Colour.White.WithAlpha(placed.Alpha)
            );
        }
    }

    /// <summary>Where a label's picture of that width lies, on whole pixels, where text is sharpest.</summary>
    private Matrix4x4 PictureToCanvas(in LabelLook look, float width, in Placed placed)
    {
        var toCanvas = Matrix4x4.CreateTranslation(look.ShiftOf(width), 0, 0) * placed.ToCanvas;
        toCanvas.Translation = Vector3.Round(toCanvas.Translation * device.Area.Density) / device.Area.Density;
        return toCanvas;
    }

    private void Add(Image image, in Placed placed)
    {
        if (image.Size.X <= 0 || image.Size.Y <= 0)
            return;
        var texture = TextureOf(image, placed);
        var sprite = texture.Sprite;
        var rim = MathF.Min(sprite.Border, MathF.Min(image.Size.X, image.Size.Y) / 2);
        var rimShare = new Vector2(sprite.Border) / sprite.Size;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var across = Slice.Of(
                column,
                image.Size.X,
                rim,
                rimShare.X,
                image.FillMode == FillMode.FromLeft ? image.Fill : 1
            );
            var up = Slice.Of(
                row,
                image.Size.Y,
                rim,
                rimShare.Y,
                image.FillMode == FillMode.FromBottom ? image.Fill : 1
            );
            if (across.To > across.From && up.To > up.From)
                AddQuad(texture, placed.ToCanvas, across, up, image.Colour.WithAlpha(placed.Alpha));
        }
    }

    private void AddQuad(GpuTexture texture, Matrix4x4 toCanvas, Slice across, Slice up, Colour colour)
    {
        quads.Add(
            texture,
            At(across.From, up.From, across.FromShare, up.FromShare),
            At(across.From, up.To, across.FromShare, up.ToShare),
            At(across.To, up.To, across.ToShare, up.ToShare),
            At(across.To, up.From, across.ToShare, up.FromShare)
        );

        Corner At(float x, float y, float u, float v) =>
            new(Vector3.Transform(new(x, y, 0), toCanvas), new(u, 1 - v), colour.Premultiplied());
    }

    /// <summary>A stretch of an image along one axis, and the shares of the sprite that it shows.</summary>
    private readonly record struct Slice(float From, float To, float FromShare, float ToShare)
    {
        /// <summary>The first rim, the middle or the second rim, cut off where the fill ends.</summary>
        public static Slice Of(int index, float length, float rim, float rimShare, float fill)
        {
            ReadOnlySpan<float> edges = [0, rim, length - rim, length];
            ReadOnlySpan<float> shares = [0, rimShare, 1 - rimShare, 1];
            var (from, to) = (edges[index], MathF.Min(edges[index + 1], length * fill));
            var shown = (to - from) / (edges[index + 1] - from);
            return new(
                from - length / 2,
                to - length / 2,
                shares[index],
                float.Lerp(shares[index], shares[index + 1], shown)
            );
        }
    }
}
