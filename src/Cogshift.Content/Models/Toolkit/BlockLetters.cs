/*
 * Turns text into line segments on a grid 4 wide and 6 high, with y upward. Strokes looks up each
 * character's digits and yields its segments lazily, as they are enumerated, and MeshBuilder.Text
 * scales them and gives them thickness.
 */
namespace Cogshift.Content.Models;

/// <summary>A typeface of straight strokes, for signs.</summary>
internal static class BlockLetters
{
    /// <summary>
    /// MeshBuilder.Text adds the stroke weight to this and divides by the sum, so it must match the
    /// highest y in the glyphs.
    /// </summary>
    public const float Height = 6f;

    private const float Width = 4f;
    /// <summary>
    /// The step from one letter to the next: the width of 4 and a gap of 1.8.
    /// </summary>
    private const float Advance = 5.8f;

    // Each word is a line through points, and each point is two digits: x from 0 to 4, then y from 0 to 6.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "063645443342413000 1333",
        ['4'] = "060242 3630",
        ['5'] = "4606043443413000",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2623 2021",
        ['$'] = "45150413334231 3101 2026",
        ['/'] = "0046",
        ['>'] = "164310",
        ['<'] = "360330",
        ['\''] = "2625",
        ['.'] = "2021",
    };

    /// <summary>The strokes of a line of text, centred on the origin. Signs that it does not know are left blank.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(string text)
    {
        // The lower left corner of the text. Two letters measure 5.8 + 4 = 9.8 by 6, so they start
        // at (-4.9, -3). Empty text yields nothing, since the loop does not run.
        var start = new Vector2((text.Length - 1) * Advance + Width, Height) / -2f;
        for (var letter = 0; letter < text.Length; letter++)
        {
            var origin = start + new Vector2(letter * Advance, 0f);
            // Lower case is drawn as capitals. An unknown character or a space gives one empty
            // line and so no strokes, but it keeps its place because the origin depends on the
            // index.
            foreach (var line in Glyphs.GetValueOrDefault(char.ToUpperInvariant(text[letter]), "").Split(' '))
            {
                // A stroke needs four digits, and moving on by two makes its end the next one's
                // start: "062046" gives (0,6) to (2,0), then (2,0) to (4,6).
                for (var i = 0; i + 3 < line.Length; i += 2)
                {
                    yield return (origin + Point(line, i), origin + Point(line, i + 2));
                }
            }
        }
    }

    private static Vector2 Point(string line, int index) => new(line[index] - '0', line[index + 1] - '0');
}
