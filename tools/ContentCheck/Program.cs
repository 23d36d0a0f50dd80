namespace ContentCheck;

/// <summary>ContentCheck [CONTENT_DIR]: prints every fault of the content, one per line, and exits 1 when there is any.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 1)
        {
            Console.Error.WriteLine("Usage: ContentCheck [CONTENT_DIR]");
            return 2;
        }

        var root = args.Length == 1 ? args[0] : "content";
        if (!Directory.Exists(root))
        {
            Console.Error.WriteLine($"ContentCheck: the folder {root} does not exist");
            return 2;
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
