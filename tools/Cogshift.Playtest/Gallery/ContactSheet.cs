namespace Cogshift.Playtest;

/// <summary>A grid of labelled pictures, saved as one file or, when it is long, as several.</summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 4;
    private const int TallestSheet = 1700;

    private static readonly Color Paper = Color.Hex(0x141A2E);
    private static readonly Color BackdropTop = Color.Hex(0x7F9CC4);
    private static readonly Color BackdropBottom = Color.Hex(0xD5E0EE);

    private readonly List<Cell?> cells = [];

    public void Add(string label, Texture picture, bool isPremultiplied = true) => cells.Add(new Cell(label, picture, isPremultiplied));

    public void EndRow()
    {
        while (cells.Count % columns != 0)
        {
            cells.Add(null);
        }
    }

    /// <returns>The files that were written.</returns>
    public List<string> Save(string pathWithoutEnding)
    {
        var sheets = cells.Chunk(columns * Math.Max(TallestSheet / (cellHeight + Gap), 1)).ToList();
        var paths = sheets.Select((_, i) => sheets.Count == 1 ? $"{pathWithoutEnding}.png" : $"{pathWithoutEnding}-{i + 1}.png").ToList();
        foreach (var (sheet, path) in sheets.Zip(paths))
        {
            Png.Save(Compose(sheet), path);
        }

        return paths;
    }

    private static void Put(Texture sheet, int x, int y, Color color) =>
        BitConverter.TryWriteBytes(sheet.Pixels.AsSpan((y * sheet.Width + x) * 4), color.Packed);

    private Texture Compose(Cell?[] shown)
    {
        var rows = (shown.Length + columns - 1) / columns;
        var width = Math.Min(columns, shown.Length) * (cellWidth + Gap) + Gap;
        var sheet = Texture.Paint(width, rows * (cellHeight + Gap) + Gap, (_, _) => Paper);
        foreach (var (index, cell) in shown.Index())
        {
            if (cell is not null)
            {
                var (left, top) = (index % columns * (cellWidth + Gap) + Gap, index / columns * (cellHeight + Gap) + Gap);
                Paste(sheet, cell, left, top);
                Console.WriteLine(cell.Label);
            }
        }

        return sheet;
    }

    private void Paste(Texture sheet, Cell cell, int left, int top)
    {
        var (cellSize, size) = (new Vector2(cellWidth, cellHeight), new Vector2(cell.Picture.Width, cell.Picture.Height));
        var shown = size * MathF.Min(MathF.Min(cellSize.X / size.X, cellSize.Y / size.Y), 1f);
        var corner = Vector2.Round((cellSize - shown) / 2f);
        for (var y = 0; y < cellHeight; y++)
        {
            var backdrop = Color.Lerp(BackdropTop, BackdropBottom, y / cellSize.Y).ToVector();
            for (var x = 0; x < cellWidth; x++)
            {
                var uv = (new Vector2(x + 0.5f, y + 0.5f) - corner) / shown;
                var color = uv is { X: >= 0f and < 1f, Y: >= 0f and < 1f } ? cell.Picture.Sample(uv) : Color.Clear;
                var mixed = color.ToVector() * (cell.IsPremultiplied ? 1f : color.A) + backdrop * (1f - color.A);
                Put(sheet, left + x, top + y, new Color(mixed.X, mixed.Y, mixed.Z));
            }
        }
    }

    private sealed record Cell(string Label, Texture Picture, bool IsPremultiplied);
}
