namespace ContentCheck;

/// <summary>
/// ContentCheck [--bake-surfaces] [CONTENT_DIR]: prints every fault of the content, one per line, and exits 1
/// when there is any. With --bake-surfaces it first bakes the scenes' surface grids from their quads.
/// </summary>
public static class Program
{
    private const string BakeSurfacesOption = "--bake-surfaces";

    public static int Main(string[] args)
    {
        var bake = args.Contains(BakeSurfacesOption);
        var rest = args.Where(a => a != BakeSurfacesOption).ToArray();
        if (rest.Length > 1)
        {
            Console.Error.WriteLine($"Usage: ContentCheck [{BakeSurfacesOption}] [CONTENT_DIR]");
            return 2;
        }

        var root = rest.Length == 1 ? rest[0] : "content";
        if (!Directory.Exists(root))
        {
            Console.Error.WriteLine($"ContentCheck: the folder {root} does not exist");
            return 2;
        }

        if (bake)
        {
            foreach (var file in new ContentChecker(root).BakeSurfaces())
            {
                Console.WriteLine($"baked the surfaces of {file}");
            }
        }

        var issues = new ContentChecker(root).Run();
        foreach (var issue in issues)
        {
            Console.WriteLine(issue);
        }

        Console.WriteLine(issues.Count == 0 ? "content check: no faults" : $"content check: {issues.Count} faults");
        return issues.Count == 0 ? 0 : 1;
    }
}
