/*
 * Tests how ReferencesArchive reads the password-protected data archive and reports its failures.
 * ReferenceFixture packs the entries a test names, points the shared archive path at the result
 * and initializes it; tests then ask for text by table name or by file name. Failures surface in
 * two ways: initializing throws, while later reads log an error and return an empty result.
 */
using System.Text;
using CoreScripts.DataManagement;
using DataPacker;

namespace Game.Tests.CoreScripts.DataManagement;

public sealed class ReferencesArchiveTests : IDisposable
{
    private readonly ReferenceFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void ReferenceFilesAreFoundByTheirTableNamesAndTheLaterOfTwoEntriesWins()
    {
        var archive = _fixture.Install(
        [
            ("PlayerQuestsData.json", "{\"q\": 1}"),
            ("HousesData.json", "\uFEFF{\"h\": \"ü\"}"),
            ("Items.json", "first"),
            ("Items.json", "second"),
            ("shop_1_house_ref.json", "{}"),
        ]);

        Assert.Same(archive, ReferencesArchive.Instance);
        Assert.Equal("{\"q\": 1}", archive.GetReferenceText(ReferencesNames.QuestsData));
        Assert.Equal("{\"h\": \"ü\"}", archive.GetReferenceText(ReferencesNames.HouseData));
        Assert.Equal("second", archive.GetReferenceText(ReferencesNames.Items));
        // Reading by file name takes the first of the two entries, unlike the table lookup above,
        // which takes the last.
        Assert.Equal("first", archive.ReadFile("Items.json"));
        Assert.Equal("{}", archive.ReadFile("shop_1_house_ref.json"));
        Assert.Equal(string.Empty, archive.ReadFile("missing.json"));
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void AFileMissingFromTheArchiveIsReportedByItsFileName()
    {
        // The entry differs from Items.json only in its first letter's case, so the lookup is
        // case-sensitive.
        var archive = _fixture.Install([("items.json", "{}")]);

        Assert.Null(archive.GetReferenceText(ReferencesNames.Items));
        Assert.Equal(["Reference not found in loaded files: Items.json"], _fixture.Errors);
    }

    [Theory]
    [InlineData("wrong password")]
    [InlineData("damaged archive")]
    [InlineData("no archive")]
    public void AnUnreadableArchiveStopsTheStartWithItsReasonAndAReadOfItIsLogged(string fault)
    {
        // "no archive" has no case here: nothing is written, so the path points to no file.
        switch (fault)
        {
            case "wrong password":
                ArchivePacker.PackTexts(_fixture.ArchivePath, "Another-Password", [("Items.json", "{}")]);
                break;
            case "damaged archive":
                File.WriteAllBytes(_fixture.ArchivePath, Encoding.ASCII.GetBytes("PK\u0003\u0004 this is no zip at all"));
                break;
        }

        var prefix = $"The game data archive {_fixture.ArchivePath} can't be read: ";
        var error = Assert.Throws<InvalidDataException>(() => _fixture.InstallFile());
        Assert.StartsWith(prefix, error.Message);
        Assert.Empty(_fixture.Errors);

        // InstallFile set the shared path before it threw, so this uninitialized archive reads the
        // same bad file; now the reason is logged instead of thrown.
        Assert.Equal(string.Empty, new ReferencesArchive().ReadFile("Items.json"));
        Assert.StartsWith(prefix, Assert.Single(_fixture.Errors));
    }

    [Fact]
    public void AMalformedReferenceFileIsLoggedAndReadsAsEmpty()
    {
        _fixture.Install([("ScenesData.json", "{\"a\": ")]);

        ReferenceDataTables.LoadAll();

        Assert.Empty(ReferenceDataTables.Scenes);
        // The other five tables log errors too, as their files are absent, hence a search rather
        // than an exact list.
        Assert.Contains(_fixture.Errors, e => e.StartsWith("Reference file ScenesData.json is malformed and is read as empty: ", StringComparison.Ordinal));
    }
}
