/*
 * Collects labelled pictures in reading order and lays them out in rows when they are saved. Add
 * and EndRow only fill the list of cells; Save cuts it into sheets, and Compose draws each sheet
 * as an interface page and captures it. The cell size and the number of columns hold for all the
 * sheets, so a cell's place follows from its index alone.
 */
namespace Cogshift.Playtest;

/// <summary>A grid of labelled pictures, saved as one file or, when it is long, as several.</summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 4;
    private const int TallestSheet = 1700;

    private static readonly Color Paper = Color.Hex(0x141A2E);
    private static readonly Color Backdrop = Color.Hex(0xC9D8EE);
    private static readonly Color BackdropShade = Color.Hex(0xA4B0C8);

    /// <summary>
    /// A null is an empty place: it takes up its position in the grid, but nothing is drawn there.
    /// </summary>
    private readonly List<Cell?> cells = [];

    public void Add(string label, Texture picture) => cells.Add(new Cell(label, picture));

    public void EndRow()
    {
        // With 4 columns and 6 cells this adds 2 blanks. A full row, or an empty sheet, gets none.
        while (cells.Count % columns != 0)
        {
            cells.Add(null);
        }
    }

    /// <returns>The files that were written.</returns>
    public List<string> Save(string pathWithoutEnding)
    {
        // Sheets are cut between rows: cells 240 high give 1700 / 244 = 6 rows, which is 60 cells
        // with 10 columns. The minimum of one row keeps the chunk size above zero for very tall
        // cells. Without cells there are no sheets, and no files.
        var sheets = cells.Chunk(columns * Math.Max(TallestSheet / (cellHeight + Gap), 1)).ToList();
        var paths =
            sheets.Select((_, i) => sheets.Count == 1 ? $"{pathWithoutEnding}.png" : $"{pathWithoutEnding}-{i + 1}.png").ToList();
        foreach (var (sheet, path) in sheets.Zip(paths))
        {
            Png.Save(Compose(sheet), path);
        }

        return paths;
    }

    private static Entity Element(Entity parent, Anchor anchor, Vector2 size, Vector2 offset = default) =>
        parent.Child("Element", new Vector3(offset, 0f)).With(new UiRect { Anchor = anchor, Size = size });

    /// <summary>Lays the cells out on a canvas, in a run of its own, and draws that.</summary>
    private Texture Compose(Cell?[] shown)
    {
        using var runtime = new Runtime();
        var pitch = new Vector2(cellWidth + Gap, cellHeight + Gap);
        // Rows are rounded up, and the last gap closes the right and bottom edges. Six cells of
        // 400 by 400 in 4 columns make 4 by 2 places, so 1620 by 812.
        Display.Size = new Vector2(Math.Min(columns, shown.Length), (shown.Length + columns - 1) / columns) * pitch + new Vector2(Gap);
        var page = Element(SceneDirector.Current.Add("Sheet").With(new Canvas()), Anchor.Center, Display.Size);
        page.Transform.LocalScale = Vector3.One / Ui.PixelsPerUnit;
        page.Add(new Picture { Color = Paper });
        foreach (var (index, cell) in shown.Index())
        {
            if (cell is not null)
            {
                // With 4 columns, index 5 is column 1 of row 1. Y is negated below because the
                // rows run downwards from the top left corner.
                var corner = new Vector2(index % columns, index / columns) * pitch + new Vector2(Gap);
                Fill(Element(page, Anchor.TopLeft, pitch - new Vector2(Gap), corner with { Y = -corner.Y }), cell);
            }
        }

        return Studio.Renderer.Capture();
    }

    private void Fill(Entity frame, Cell cell)
    {
        var size = new Vector2(cell.Picture.Width, cell.Picture.Height);
        // Keeps the proportions and only ever shrinks: in a cell of 400 by 400, a picture of 800
        // by 600 becomes 400 by 300, and one of 100 by 50 stays as it is.
        size *= MathF.Min(MathF.Min(cellWidth / size.X, cellHeight / size.Y), 1f);
        frame.Add(new Picture { Color = Backdrop, Shade = BackdropShade });
        Element(frame, Anchor.Center, size).Add(new Picture { Texture = cell.Picture });
        Element(frame, Anchor.TopEdge, new Vector2(-16f, 28f))
            .Add(new Label { Text = cell.Label, Size = 16f, Align = TextAlign.Left, Outline = 2f, OutlineColor = Paper });
    }

    private sealed record Cell(string Label, Texture Picture);
}
