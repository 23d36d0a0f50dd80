using Engine.Core;
using Engine.Localization;

namespace Engine.Tests.Ui;

public sealed class LocalizationTableTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public LocalizationTableTests()
    {
        LocalizationTable.Reset();
        LocalizationTable.SetTable("English", new Dictionary<string, string> { ["ui-yes"] = "Yes", ["ui-no"] = "No" });
        LocalizationTable.SetTable("Russian", new Dictionary<string, string> { ["ui-yes"] = "Да" });
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        LocalizationTable.Reset();
    }

    [Fact]
    public void AKeyShowsTheCurrentLanguageThenEnglishThenItselfAndEachMissIsLoggedOnce()
    {
        LocalizationTable.SetLanguage("Russian");

        Assert.Equal("Да", LocalizationTable.Get("ui-yes"));
        Assert.Equal("No", LocalizationTable.Get("ui-no"));
        Assert.Equal("ui-maybe", LocalizationTable.Get("ui-maybe"));
        Assert.Equal("No", LocalizationTable.Get("ui-no"));
        Assert.Equal("ui-maybe", LocalizationTable.Get("ui-maybe"));

        Assert.Equal(["Missing localisation key ui-maybe"], _log.Messages(LogLevel.Warning));
        Assert.Single(_log.Messages(LogLevel.Info), m => m.Contains("ui-no", StringComparison.Ordinal));
    }

    [Fact]
    public void ChangingTheLanguageAtRunTimeChangesTheTextsAndTellsListeners()
    {
        var changes = 0;
        void OnChanged() => changes++;
        LocalizationTable.LanguageChanged += OnChanged;
        try
        {
            Assert.Equal("Yes", LocalizationTable.Get("ui-yes"));
            LocalizationTable.SetLanguage("Russian");
            LocalizationTable.SetLanguage("Russian");
            Assert.Equal("Да", LocalizationTable.Get("ui-yes"));
            LocalizationTable.SetLanguage("German");
            Assert.Equal("Yes", LocalizationTable.Get("ui-yes"));
        }
        finally
        {
            LocalizationTable.LanguageChanged -= OnChanged;
        }

        Assert.Equal(2, changes);
    }

    [Fact]
    public void ALanguageFolderIsReadFileByFileAndABrokenFileIsReportedAndSkipped()
    {
        var folder = Directory.CreateTempSubdirectory("tt-loc-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "English.json"), """{"ui-day": "Day", "ui-count": 3}""");
            File.WriteAllText(Path.Combine(folder, "Polish.json"), """{"ui-day": """);
            LocalizationTable.Reset();

            LocalizationTable.LoadDirectory(folder);

            Assert.Equal("Day", LocalizationTable.Get("ui-day"));
            Assert.Equal(["English"], LocalizationTable.Languages);
            Assert.Single(_log.Messages(LogLevel.Error), m => m.Contains("Polish.json", StringComparison.Ordinal));
            Assert.Single(_log.Messages(LogLevel.Warning), m => m.Contains("ui-count", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
