/*
 * Plays short game sessions against one temporary directory, spoils or blocks save files in
 * between, and checks what the next start loads, logs, shows and writes. A test disposes one
 * session before it starts the next, so calling StartGame again acts as a restart. PlayTwoSaves
 * leaves a known older and newer copy of both the world and the wallet, and Damage then spoils one
 * chosen file in a named way. The clock stays pinned because the names of files moved aside carry
 * the time.
 */
using System.Text;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Ui;
using Engine.Ui.Testing;
using Game.Tests.Harness;
using GameLogicScripts.GameStateManagement;
using GameLogicScripts.WorldManagement;

namespace Game.Tests.CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>Damaged, missing and half-written saves on real files, met by a restart in the same data directory.</summary>
public sealed class SaveRecoveryScenarioTests : IDisposable
{
    private const string World = SaveLoadConstants.WorldDataModuleName;
    private const string Earned = EconomyConstants.EarnedModuleName;

    /// <summary>
    /// Shows up in file names with dashes for colons: 08:00:00 becomes the suffix
    /// ".bad-2026-12-30T08-00-00".
    /// </summary>
    private static readonly DateTime PinnedTime = new(2026, 12, 30, 8, 0, 0, DateTimeKind.Utc);

    private readonly string _directory = Directory.CreateTempSubdirectory("tt-recovery-").FullName;

    public SaveRecoveryScenarioTests() => WallClock.Pin(PinnedTime);

    /// <summary>
    /// The pinned clock is static and would leak into other tests if it weren't released. Sessions
    /// are locals of the test methods, so they are gone before the directory is deleted.
    /// </summary>
    public void Dispose()
    {
        WallClock.Pin(null);
        Directory.Delete(_directory, recursive: true);
    }

    private GameSession StartGame()
    {
        var session = new GameSession(dataDirectory: _directory);
        session.Start();
        return session;
    }

    private string FileOf(string pattern, string module) => Path.Combine(_directory, string.Format(pattern, module));

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that no test goes on with an
    /// instance taken before a restart.
    /// </summary>
    private static PlayerBalanceManager Wallet => PlayerBalanceManager.GetInstance();

    private static int Day(GameSession session) => session.Game.GetSaveManager().GetGameTimeSaveModel().CurrentDay.Get();

    // Two good saves: the second copy holds day 1 with 3000, the first (current) copy day 2 with 3005.
    private void PlayTwoSaves()
    {
        // Reaching play makes the first save, which goes to the second copy because no mode file
        // exists yet. The explicit save below then goes to the first copy, with 3000 + 5 = 3005 in
        // the wallet.
        using var session = StartGame();
        session.RunUntilPlaying();
        session.Game.GetSaveManager().GetGameTimeSaveModel().CurrentDay.Set(2);
        Wallet.AddMoney(5, EconomyConstants.SaleTerminalReason);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        // A mode byte of 1 names the first copy as the current one. The tests that damage "the
        // current copy" rely on this holding for both modules.
        Assert.Equal([1], File.ReadAllBytes(FileOf(SaveLoadConstants.ModeFileName, World)));
        Assert.Equal([1], File.ReadAllBytes(FileOf(SaveLoadConstants.ModeFileName, Earned)));
    }

    private static string Password(string module) => SaveFileManager.GetModulePassword(module);

    /// <summary>
    /// BinaryWriter puts the text's byte length in front of it, so a file written here has a sound
    /// frame and any fault lies in its content.
    /// </summary>
    private static void WriteString(string path, string text)
    {
        using var writer = new BinaryWriter(File.Create(path), new UTF8Encoding(false));
        writer.Write(text);
    }

    private static string ReadString(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path), new UTF8Encoding(false));
        return reader.ReadString();
    }

    /// <summary>
    /// Reads the file as a valid save before choosing the damage, so the path must hold an
    /// undamaged save whichever case is asked for, even "missing".
    /// </summary>
    private static void Damage(string path, string module, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        var base64 = ReadString(path);
        switch (damage)
        {
            case "truncated":
                // The length prefix still promises the whole text, but only about half of it is
                // left.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "empty file":
                // Not even the length prefix remains, which is reported with the same reason as a
                // cut-off file.
                File.WriteAllBytes(path, []);
                break;
            case "bad length":
                // The string itself stays intact; three bytes after its end make the file longer
                // than the prefix says.
                File.WriteAllBytes(path, [.. bytes, 1, 2, 3]);
                break;
            case "bad Base64":
                // Replaces character 10 with one outside the Base64 alphabet and keeps the length,
                // so the frame still fits.
                WriteString(path, base64[..10] + "*" + base64[11..]);
                break;
            case "bad padding":
                // "=" belongs to Base64, but only as padding at the end, so a check of the
                // alphabet alone would let this pass.
                WriteString(path, base64[..10] + "=" + base64[11..]);
                break;
            case "not whole blocks":
                // Dropping four bytes and encoding again gives valid Base64 whose cipher text no
                // longer fills whole blocks, so the fault shows only after decoding.
                WriteString(path, Convert.ToBase64String(Convert.FromBase64String(base64)[..^4]));
                break;
            case "all zero bytes":
                // Read as a string, the first zero byte would mean length 0 with bytes left over,
                // which looks like "bad length". The expected reason differs, so zeros have to be
                // recognised before the length is judged.
                File.WriteAllBytes(path, new byte[bytes.Length]);
                break;
            case "not its content":
                // Encrypted with the module's real password, so decryption succeeds and only the
                // reading of the content fails: cut-off JSON for the world, a word where an amount
                // belongs for the wallet.
                WriteString(path, StringCipher.Encrypt(module == World ? "{\"AllScenesSaveModel\":" : "lots", Password(module)));
                break;
            case "too large":
                using (var stream = File.OpenWrite(path))
                {
                    // One byte above the limit, the smallest size that must be refused.
                    stream.SetLength(SaveFiles.MaxFileBytes + 1);
                }

                break;
            case "missing":
                File.Delete(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    public static TheoryData<string, string, string> Damages()
    {
        // Pairs each kind of damage with the start of the reason expected in the warning. Two
        // kinds can share one reason, as "truncated" and "empty file" do.
        var reasons = new (string Damage, string Reason)[]
        {
            ("truncated", "truncated"), ("empty file", "truncated"), ("bad length", "bad length"),
            ("bad Base64", "not Base64"), ("bad padding", "not Base64"), ("not whole blocks", "not whole cipher blocks"),
            ("all zero bytes", "all zero bytes"), ("too large", "larger than"), ("missing", "missing"),
        };
        var data = new TheoryData<string, string, string>();
        foreach (var module in new[] { World, Earned })
        {
            foreach (var (damage, reason) in reasons)
            {
                data.Add(module, damage, reason);
            }

            // Bad content is noticed by the module that parses it and not by the shared file
            // checks, so its reason depends on the module. With the nine pairs above this makes 2
            // × (9 + 1) = 20 cases.
            data.Add(module, "not its content", module == World ? "" : EconomyConstants.NotAnAmountReason);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageToTheCurrentCopyLoadsTheOtherCopyWithAWarningAndTheNextSaveWritesOverIt(string module, string damage, string reason)
    {
        PlayTwoSaves();
        var damaged = FileOf(SaveLoadConstants.FirstCopyFileName, module);
        Damage(damaged, module, damage);

        using var restarted = StartGame();
        Assert.IsType<PlayGameState>(restarted.Game.GetGameStateManager().CurrentState);
        Assert.Empty(restarted.Game.GetUiManager().OpenDialogs);
        // The two modules fall back separately. With the world damaged, the day comes from its
        // older copy (1) while the wallet keeps 3005; with the wallet damaged, the day stays 2 and
        // the balance returns to 3000.
        Assert.Equal(module == World ? (1, 3005.0) : (2, 3000.0), (Day(restarted), Wallet.GetBalance()));
        var warning = Assert.Single(restarted.Recorder.Messages(LogLevel.Warning), m => m.StartsWith("The save " + module + ":", StringComparison.Ordinal));
        Assert.Contains(Path.GetFileName(damaged), warning);
        Assert.Contains("(" + reason, warning);

        restarted.RunUntilPlaying();
        // Loading from the second copy makes the first one the next target, so the mode byte is 1
        // again after the save. It was 1 before the damage too, so the proof of a rewrite is that
        // the damaged file can be decrypted below.
        Assert.Equal([1], File.ReadAllBytes(FileOf(SaveLoadConstants.ModeFileName, module)));
        Assert.True(StringCipher.TryDecrypt(ReadString(damaged), Password(module), out var text));
        Assert.True(module == World ? text.StartsWith("{\"AllScenesSaveModel\":{", StringComparison.Ordinal) : text == "3000", text);
    }

    /// <summary>
    /// With both copies unreadable there is nothing to fall back to, so the start stops at a
    /// dialog. Losing the world keeps the wallet's 3005 and adds the new game's 3000, giving 6005.
    /// Losing the wallet keeps day 2 and leaves a balance of 0.
    /// </summary>
    [Theory]
    [InlineData(World)]
    [InlineData(Earned)]
    public void DamageToBothCopiesShowsTheReadErrorDialogWhoseClosingMovesTheFilesAside(string module)
    {
        PlayTwoSaves();
        Damage(FileOf(SaveLoadConstants.FirstCopyFileName, module), module, "truncated");
        Damage(FileOf(SaveLoadConstants.SecondCopyFileName, module), module, "bad Base64");
        // Taken after the damage and before the restart, so the comparison below shows that the
        // files were renamed with their bytes untouched, the mode file included.
        var damagedFiles = new[] { SaveLoadConstants.FirstCopyFileName, SaveLoadConstants.SecondCopyFileName, SaveLoadConstants.ModeFileName }
            .ToDictionary(p => FileOf(p, module), p => File.ReadAllBytes(FileOf(p, module)));

        using var restarted = StartGame();
        Assert.StartsWith(SaveLoadConstants.CantReadFileMessage + " The save " + module, Assert.Single(restarted.TakeErrors()));
        var dialog = Assert.Single(restarted.Game.GetUiManager().OpenDialogs);
        Assert.Equal(StartGameState.SaveGameFileReadErrorDialogName, dialog.Name);
        Assert.Equal(module == World ? "Your saved game can't be read. A new game will start." : "Your saved money can't be read. The game goes on without it.",
            dialog.Transform.Find("Window/Text")!.GameObject.GetComponent<UiLabel>()!.Text);
        // No world may exist while the dialog is open, as the choice between old and new game is
        // only carried out on closing.
        Assert.Null(WorldManager.FindInstance());

        restarted.RunFrames(40);
        new UiDriver(() => restarted.RunFrames(1)).Click("OkButton");
        restarted.RunFramesUntil(() => dialog.IsClosed, "the dialog's slide-out");

        foreach (var (path, bytes) in damagedFiles)
        {
            Assert.False(File.Exists(path));
            Assert.Equal(bytes, File.ReadAllBytes(path + ".bad-2026-12-30T08-00-00"));
        }

        // A lost world starts anew with its credit; lost money leaves the world as it was, without money.
        Assert.Equal(module == World ? (true, 1, 3005.0 + 3000) : (false, 2, 0.0),
            (restarted.Game.GetSaveManager().IsNewGame(), Day(restarted), Wallet.GetBalance()));
        restarted.RunUntilPlaying();
        // In the world case the mode file was moved away too, so the new game's first write goes
        // to the second copy again. In the wallet case the world's files were never moved.
        Assert.True(File.Exists(FileOf(SaveLoadConstants.SecondCopyFileName, World)));
    }

    [Fact]
    public void OnlyTheNewestThreeSetsMovedAsideAreKept()
    {
        using var session = StartGame();
        var saves = SaveFileManager.GetInstance();
        // Each MoveAside clears the live files, so every round saves as if for the first time and
        // leaves one copy and one mode file. The rounds are stamped 08 to 12 o'clock, and the sets
        // of 08 and 09 must be gone at the end.
        for (var hour = 0; hour < 5; hour++)
        {
            WallClock.Pin(PinnedTime.AddHours(hour));
            Assert.True(saves.SaveText("Scratch", "x", "Scratch0Password"));
            saves.MoveAside("Scratch");
        }

        Assert.Equal(
            ["Scratch_mode.qxv.bad-2026-12-30T10-00-00", "Scratch_mode.qxv.bad-2026-12-30T11-00-00", "Scratch_mode.qxv.bad-2026-12-30T12-00-00"],
            Directory.GetFiles(_directory, "Scratch_mode*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Three sets of two files each: the pruning has to drop the copies along with their mode
        // files.
        Assert.Equal(6, Directory.GetFiles(_directory, "Scratch*.qxv.bad-*").Length);
    }

    [Fact]
    public void AFirstSaveCutOffAfterTheWalletStillStartsTheNewGameWith3000()
    {
        // The world's first copy cannot be written: the first save stops after the wallet, as a kill would.
        Directory.CreateDirectory(FileOf(SaveLoadConstants.SecondCopyFileName, World));
        using (var first = StartGame())
        {
            first.RunUntilPlaying();
            first.TakeErrors();
        }

        // The wallet is written before the world, so the interrupted save leaves a stored wallet
        // and no finished world.
        Assert.True(File.Exists(FileOf(SaveLoadConstants.SecondCopyFileName, Earned)));
        Assert.False(File.Exists(FileOf(SaveLoadConstants.ModeFileName, World)));
        Directory.Delete(FileOf(SaveLoadConstants.SecondCopyFileName, World));

        using (var restarted = StartGame())
        {
            Assert.True(restarted.Game.GetSaveManager().IsNewGame());
            // The game counts as new while a wallet is already stored. The starting credit must
            // not be added on top of it, which would give 6000.
            Assert.Equal(3000, Wallet.GetBalance());
            restarted.RunUntilPlaying();
        }

        // A third start shows that the second one completed its save: the world now loads as an
        // existing game, and the balance is still 3000.
        using var again = StartGame();
        Assert.False(again.Game.GetSaveManager().IsNewGame());
        Assert.Equal(3000, Wallet.GetBalance());
    }

    [Fact]
    public void AWalletThatCannotBeWrittenKeepsTheWorldFromBeingWrittenAsNotNew()
    {
        // A directory standing where the file belongs makes the wallet's write fail.
        Directory.CreateDirectory(FileOf(SaveLoadConstants.SecondCopyFileName, Earned));
        using (var first = StartGame())
        {
            first.RunUntilPlaying();
            Assert.Contains(SaveLoadConstants.CantSaveFileMessage, first.TakeErrors());
        }

        // The world must not be stored without its wallet. Otherwise the next start would find an
        // existing game and give no starting credit.
        Assert.Empty(Directory.EnumerateFiles(_directory, World + "*"));
        Directory.Delete(FileOf(SaveLoadConstants.SecondCopyFileName, Earned));
        using var restarted = StartGame();
        Assert.True(restarted.Game.GetSaveManager().IsNewGame());
        Assert.Equal(3000, Wallet.GetBalance());
    }

    [Fact]
    public void ClosingTheWindowSavesTheWorldAndTheWalletAtOnceUnlessTheWorldNeverLoaded()
    {
        using (var session = StartGame())
        {
            session.RunUntilPlaying();
            session.Game.GetSaveManager().GetGameTimeSaveModel().CurrentDay.Set(3);
            Wallet.AddMoney(7, EconomyConstants.SaleTerminalReason);
            // The test doesn't call Save after changing the day and the balance, so the values the
            // next session finds, day 3 and 3000 + 7 = 3007, were written while shutting down.
            Application.Quit();
            Assert.Equal(0, session.Host.Run());
        }

        using (var restarted = StartGame())
        {
            Assert.Equal((3, 3007.0), (Day(restarted), Wallet.GetBalance()));
        }

        // Both copies exist by now, one from reaching play and one from closing. Both must be
        // spoiled, or the start would load the other one.
        Damage(FileOf(SaveLoadConstants.FirstCopyFileName, World), World, "truncated");
        Damage(FileOf(SaveLoadConstants.SecondCopyFileName, World), World, "truncated");
        var before = Directory.GetFiles(_directory, "*.qxv").ToDictionary(p => p, File.ReadAllBytes);
        using var unreadable = StartGame();
        unreadable.TakeErrors();
        Assert.Null(WorldManager.FindInstance());
        unreadable.Host.Quit();
        // With no world loaded, quitting must write nothing: saving here would replace files the
        // player might still recover.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }
}
