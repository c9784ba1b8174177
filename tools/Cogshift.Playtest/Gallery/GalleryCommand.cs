/*
 * Picks the gallery pages whose names contain the filter and saves them, returning 0, or 2 with a
 * list of the known names when none matches.
 */
namespace Cogshift.Playtest;

/// <summary>Saves the gallery's pages.</summary>
internal static class GalleryCommand
{
    /// <param name="filter">Only pages whose name contains it are drawn.</param>
    public static int Run(string folder, string? filter)
    {
        var all = Catalogue.All<GalleryPage>();
        // A null filter becomes the empty string, which each name contains.
        var pages = all.Where(page => page.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Count == 0)
        {
            Console.Error.WriteLine($"No page matches \"{filter}\". There are: {string.Join(", ", all.Select(page => page.Name))}");
            return 2;
        }

        // Pages are drawn as the loop reaches them, so paths appear page by page.
        foreach (var path in pages.SelectMany(page => page.Save(folder)))
        {
            Console.WriteLine(path);
        }

        return 0;
    }
}
