/*
 * Remembers only labels and paths as pictures are added, and draws the small copies when Save is
 * called. Each added file must therefore still be on disk at that moment. Write puts single
 * pictures and the finished sheet alike into PNG files.
 */
using SkiaSharp;

namespace HiddenHorns.Playtest;

/// <summary>Small copies of pictures in a labelled grid, to be taken in at a glance.</summary>
internal sealed class ContactSheet(string title)
{
    private const int LongestSide = 2000;
    private const int TitleHeight = 44;
    private const int LabelHeight = 24;
    private const int Gap = 4;

    private static readonly Colour Paper = 0x17122E;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(string Label, string Path)> _pictures = [];

    public int Count => _pictures.Count;

    public void Add(string label, string pngPath) => _pictures.Add((label, pngPath));

    public static void Write(SKBitmap picture, string pngPath)
    {
        // GetFullPath gives even a bare file name a folder, so that there is one to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        File.WriteAllBytes(pngPath, png!.AsSpan());
    }

    public void Save(string pngPath)
    {
        if (Count == 0)
            return;
        // About twice as many columns as rows: 8 pictures give √16 = 4 columns, each at most 2000
        // / 4 - 4 = 496 wide, and (8 + 4 - 1) / 4 = 2 rows. The cap at Count keeps a lone picture
        // from getting an empty second column.
        var columns = Math.Min(Count, (int)MathF.Ceiling(MathF.Sqrt(Count * 2f)));
        var width = Math.Min(Screen.Width, LongestSide / columns - Gap);
        var height = width * Screen.Height / Screen.Width;
        var (stepX, stepY) = (width + Gap, height + LabelHeight);
        using var sheet = new SKBitmap(columns * stepX, TitleHeight + (Count + columns - 1) / columns * stepY);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        canvas.Letter(title, sheet.Width / 2f, TitleHeight / 2f, 26, Colour.White, maxWidth: sheet.Width);
        foreach (var (index, (label, path)) in _pictures.Index())
        {
            var (x, y) = (index % columns * stepX, TitleHeight + index / columns * stepY);
            using var picture = SKImage.FromEncodedData(path);
            canvas.DrawImage(picture, SKRect.Create(x, y, width, height), Smooth);
            canvas.Letter(label, x + width / 2f, y + height + LabelHeight / 2f, 15, Colour.White, maxWidth: width);
        }
        Write(sheet, pngPath);
    }
}
