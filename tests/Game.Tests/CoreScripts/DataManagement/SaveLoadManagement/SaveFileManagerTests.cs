/*
 * Tests SaveFileManager, which keeps two encrypted copies of a module's save and a one-byte mode
 * file naming the current one. A save writes the other copy first and then switches the mode, so a
 * failed write leaves the previous save readable. Each test gets its own data directory and a new
 * manager. Background work is switched to run by frames, so asynchronous saves advance only when a
 * test calls RunDue, and their completions arrive when it drains MainThreadQueue. StringCipher is
 * tested directly too, against an independent decoder at the end.
 */
using System.Security.Cryptography;
using System.Text;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace Game.Tests.CoreScripts.DataManagement.SaveLoadManagement;

public sealed class SaveFileManagerTests : IDisposable
{
    private const string Module = "TestModule";
    private const string Password = "Pw4Tests0123456x";

    private readonly string _directory = Directory.CreateTempSubdirectory("tt-saves-").FullName;
    private readonly LogRecorder _log = new();
    /// <summary>
    /// Collects the payloads of the write-error event, which carry the module name; synchronous
    /// saves report failure by their return value instead.
    /// </summary>
    private readonly List<object?> _writeErrors = [];

    public SaveFileManagerTests()
    {
        // The queue, the work mode and the data directory are shared state, so they are set before
        // the old manager is released; the next GetInstance then builds one for this directory.
        MainThreadQueue.Clear();
        BackgroundWork.UseFrames(true);
        AppDirectories.SetDataDirectory(_directory);
        SaveFileManager.ReleaseInstance();
        Log.AddSink(_log);
        EventBus.Subscribe(this, SaveLoadConstants.ErrorOnFileWriteMessageName, payload => _writeErrors.Add(payload));
    }

    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        Log.RemoveSink(_log);
        // The manager is released and the data directory setting undone before the folder is
        // deleted, so the next test does not inherit a path that no longer exists.
        SaveFileManager.ReleaseInstance();
        MainThreadQueue.Clear();
        BackgroundWork.UseFrames(false);
        AppDirectories.SetDataDirectory(null);
        Directory.Delete(_directory, recursive: true);
    }

    /// <summary>
    /// Fetched anew at each use, because a test may release the instance midway to simulate a
    /// restart.
    /// </summary>
    private static SaveFileManager Saves => SaveFileManager.GetInstance();

    private string PathOf(string pattern) => Path.Combine(_directory, string.Format(pattern, Module));

    private string Copy1 => PathOf(SaveLoadConstants.FirstCopyFileName);

    private string Copy2 => PathOf(SaveLoadConstants.SecondCopyFileName);

    private string ModeFile => PathOf(SaveLoadConstants.ModeFileName);

    /// <summary>
    /// Asserts success as well as returning the text. A module that was never saved also succeeds,
    /// with an empty text, so failure means that a file exists but can't be read or decoded.
    /// </summary>
    private static string Load()
    {
        Assert.True(Saves.LoadText(Module, Password, out var text));
        return text;
    }

    private IEnumerable<string> Errors => _log.Messages(LogLevel.Error);

    // One headless frame as far as the saves see it: the background jobs due run, then the completions they posted.
    private static void RunFrame()
    {
        BackgroundWork.RunDue();
        MainThreadQueue.RunPending();
    }

    private static void RunFramesUntil(Func<bool> done)
    {
        // The limit of 100 frames turns work that never completes into a failed assertion instead
        // of an endless loop.
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 100, "the background work did not complete");
            RunFrame();
        }
    }

    // The game's loop logs what a frame's posted work throws and goes on to the next frame.
    private static void RunFramesIgnoringFailuresUntil(Func<bool> done)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 100, "the background work did not complete");
            // This call stays outside the try, so an exception from the background job itself
            // still fails the test; just the listeners' InvalidOperationException is swallowed.
            BackgroundWork.RunDue();
            try
            {
                MainThreadQueue.RunPending();
            }
            catch (InvalidOperationException)
            {
            }
        }
    }

    [Fact]
    public void SavesAlternateBetweenTheTwoCopiesAndTheModeFileNamesTheCurrentOne()
    {
        Assert.Equal(string.Empty, Load());
        Assert.Equal(_directory, SaveFileManager.GetDirectory());

        // With no mode file the first copy counts as current, so the very first save goes to the
        // second copy and sets the mode to 2.
        Assert.True(Saves.SaveText(Module, "first", Password));
        Assert.True(File.Exists(Copy2));
        Assert.False(File.Exists(Copy1));
        Assert.Equal([2], File.ReadAllBytes(ModeFile));
        Assert.Equal("first", Load());

        Assert.True(Saves.SaveText(Module, "second ✓", Password));
        Assert.True(File.Exists(Copy1));
        Assert.Equal([1], File.ReadAllBytes(ModeFile));
        Assert.Equal("second ✓", Load());

        // A new manager reads the mode back from disk.
        SaveFileManager.ReleaseInstance();
        Assert.Equal("second ✓", Load());
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheDataFileDecodesWithAPlainPbkdf2AesBase64Reference()
    {
        const string text = "{\"money\":3000,\"name\":\"Åsa\"}";
        Assert.True(Saves.SaveText(Module, text, Password));

        var bytes = File.ReadAllBytes(Copy2);
        // The file is a length prefix followed by that many bytes of Base64 text, with nothing
        // after it.
        var (length, offset) = ReadSevenBitLength(bytes);
        Assert.Equal(bytes.Length - offset, length);
        var cipher = Convert.FromBase64String(Encoding.UTF8.GetString(bytes, offset, length));
        // The text has 27 characters but 28 bytes, since Å takes two in UTF-8; zero padding brings
        // it to two 16-byte blocks, 32 bytes.
        Assert.Equal(32, cipher.Length);

        var salt = Encoding.UTF8.GetBytes(BuildSettings.Get(SaveLoadConstants.SaltSettingKey));
        var iv = Encoding.UTF8.GetBytes(BuildSettings.Get(SaveLoadConstants.IvSettingKey));
        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        // Padding is turned off so that the zero bytes stay visible for the check at the end; they
        // are not PKCS7 padding and would be rejected as such.
        aes.Padding = PaddingMode.None;
        using var decryptor = aes.CreateDecryptor(ReferencePbkdf2Sha1(Encoding.UTF8.GetBytes(Password), salt, 1000), iv);
        var plain = decryptor.TransformFinalBlock(cipher, 0, cipher.Length);

        var expected = Encoding.UTF8.GetBytes(text);
        Assert.Equal(expected, plain[..expected.Length]);
        Assert.All(plain[expected.Length..], b => Assert.Equal(0, b));
    }

    /// <summary>
    /// Lengths follow from UTF-8 bytes padded to 16 and then Base64: 16 bytes stay one block and
    /// give 24 characters, 17 grow to 32 and give 44. The accented text has 15 characters but 23
    /// bytes, so it needs two blocks as well.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0123456789abcdef", 24)]
    [InlineData("0123456789abcdefg", 44)]
    [InlineData("ünïcödé-ünïcödé", 44)]
    public void ZeroPaddingFillsWholeBlocksOnly(string text, int base64Length)
    {
        var encrypted = StringCipher.Encrypt(text, Password);
        Assert.Equal(base64Length, encrypted.Length);
        Assert.True(StringCipher.TryDecrypt(encrypted, Password, out var plain));
        Assert.Equal(text, plain);
    }

    [Fact]
    public void ATextEncryptsTheSameAfterALongerTextUsedTheSameBuffers()
    {
        const string text = "a text of thirty-three characters";
        var before = StringCipher.Encrypt(text, Password);

        // The first text fills 33 of 48 bytes, while this one fills 60 of 64. If the shared
        // buffers were not cleared, its x characters would remain in the padding of the next
        // encryption and change the result.
        StringCipher.Encrypt(new string('x', 60), Password);

        Assert.Equal(before, StringCipher.Encrypt(text, Password));
        Assert.True(StringCipher.TryDecrypt(before, Password, out var plain));
        Assert.Equal(text, plain);
    }

    [Fact]
    public void EmptyTextsAndTrailingNulCharacters()
    {
        Assert.True(Saves.SaveText(Module, string.Empty, Password));
        // An empty text encrypts to nothing, so the file is just the length prefix 0.
        Assert.Equal([0], File.ReadAllBytes(Copy2));
        Assert.Equal(string.Empty, Load());

        // Trailing NULs can't be told from the zero padding and are lost on reading, so a text
        // must not depend on them.
        Assert.True(Saves.SaveText(Module, "end\0\0", Password));
        Assert.Equal("end", Load());
    }

    /// <summary>
    /// In order: a length of 10 with two bytes behind it, no bytes at all, a prefix whose high bit
    /// promises a byte that never comes, four characters that are not Base64, and valid Base64 that
    /// decodes to 5 bytes, which is no whole cipher block.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 10, 65, 65 })]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 0x80 })]
    [InlineData(new byte[] { 4, (byte)'*', (byte)'*', (byte)'*', (byte)'*' })]
    [InlineData(new byte[] { 8, (byte)'A', (byte)'A', (byte)'A', (byte)'A', (byte)'A', (byte)'A', (byte)'A', (byte)'=' })]
    public void ATruncatedOrUndecodableFileReadsAsFalseWithAnEmptyText(byte[] content)
    {
        // This first save makes the second copy current, so the damaged bytes must go there to be
        // read. The intact state is not restored from the other copy: the load just fails.
        Assert.True(Saves.SaveText(Module, "previous", Password));
        File.WriteAllBytes(Copy2, content);

        Assert.False(Saves.LoadText(Module, Password, out var text));
        Assert.Equal(string.Empty, text);
    }

    [Fact]
    public void AnUnreadableDataFileIsLogged()
    {
        File.WriteAllBytes(Copy1, [0]);
        // With no mode file the first copy is the one read, and the exclusive handle makes opening
        // it fail although the content, a zero length, would be valid.
        using (new FileStream(Copy1, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.False(Saves.LoadText(Module, Password, out _));
        }

        Assert.Contains(Errors, e => e.StartsWith(SaveLoadConstants.CantReadFileMessage + " The save " + Module, StringComparison.Ordinal));
    }

    [Fact]
    public void AModeOtherThanOneMeansTheSecondCopy()
    {
        File.WriteAllBytes(ModeFile, [7]);
        File.WriteAllBytes(Copy2, Encoding.UTF8.GetBytes("\u0018" + StringCipher.Encrypt("seven", Password)));

        Assert.Equal("seven", Load());
        Assert.True(Saves.SaveText(Module, "next", Password));
        // Since 7 counted as the second copy, the save went to the first and wrote a proper 1 over
        // the odd value.
        Assert.Equal([1], File.ReadAllBytes(ModeFile));
        Assert.Equal("next", Load());
        Assert.Equal("next", Decode(Copy1));
    }

    [Fact]
    public void AnEmptyModeFileIsLoggedAndCountsAsTheFirstCopy()
    {
        File.WriteAllBytes(ModeFile, []);
        Assert.True(Saves.SaveText("Other", "other", Password));
        // The load still succeeds with an empty text, because an unreadable mode falls back to the
        // first copy and that file does not exist.
        Assert.Equal(string.Empty, Load());
        Assert.Contains(SaveLoadConstants.CantReadFileMessage, Errors);

        Assert.True(Saves.SaveText(Module, "x", Password));
        Assert.True(File.Exists(Copy2));
    }

    [Fact]
    public void AFailedDataWriteLeavesTheModeAndThePreviousSave()
    {
        Assert.True(Saves.SaveText(Module, "kept", Password));
        // A directory standing at the file's path makes the write fail, and the next save would go
        // to exactly this copy.
        Directory.CreateDirectory(Copy1);

        Assert.False(Saves.SaveText(Module, "lost", Password));
        Assert.Contains(SaveLoadConstants.CantSaveFileMessage, Errors);
        Assert.Equal([2], File.ReadAllBytes(ModeFile));
        Assert.Equal("kept", Load());
        // The event belongs to asynchronous saves; a synchronous caller learns of the failure from
        // the returned false.
        Assert.Empty(_writeErrors);
    }

    [Fact]
    public void AFailedModeSwitchLeavesTheNewTextInTheInactiveCopy()
    {
        Assert.True(Saves.SaveText(Module, "current", Password));
        File.Delete(ModeFile);
        // Now the data file can be written but the mode file can't, so the save fails halfway. The
        // manager still knows from memory that the second copy is current.
        Directory.CreateDirectory(ModeFile);

        Assert.False(Saves.SaveText(Module, "unseen", Password));
        Assert.Equal("unseen", Decode(Copy1));
        Assert.Equal("current", Load());

        // The retry targets the first copy again, because a failed switch leaves the mode in
        // memory unchanged too. If it had moved on, this save would overwrite "current", the last
        // good text.
        Assert.False(Saves.SaveText(Module, "again", Password));
        Assert.Equal("again", Decode(Copy1));
        Assert.Equal("current", Decode(Copy2));
    }

    [Fact]
    public void AsynchronousSavesLandOneAFrameInRequestOrderAndReportOnTheMainThread()
    {
        var reports = new List<string>();
        Saves.SaveTextAsync(Module, "one", Password, written => reports.Add("one " + written));
        Saves.SaveTextAsync(Module, "two", Password, written => reports.Add("two " + written));
        Assert.False(File.Exists(Copy1) || File.Exists(Copy2));

        // The worker writes and flips; the main thread hears of it when it drains its queue.
        BackgroundWork.RunDue();
        Assert.Equal("one", Load());
        Assert.Empty(reports);
        MainThreadQueue.RunPending();
        Assert.Equal(["one True"], reports);

        RunFrame();
        Assert.Equal(["one True", "two True"], reports);
        Assert.Equal([1], File.ReadAllBytes(ModeFile));
        // The second job took the other copy, which shows that it picked its target after the
        // first had switched the mode and not when it was requested.
        Assert.Equal("one", Decode(Copy2));
        Assert.Equal("two", Load());
        Assert.Empty(_writeErrors);
    }

    [Fact]
    public void AJsonSavePrintsTheTreeWhenItIsRequested()
    {
        var root = JsonNode.Parse("{\"day\":1}").Node;
        Saves.SaveJsonAsync(Module, root, Password);
        // The text is fixed at the request, so callers may go on changing the tree while the save
        // waits; the file keeps day 1.
        root.SetField("day", JsonNode.FromInteger(2));

        RunFramesUntil(() => File.Exists(ModeFile));
        Assert.Equal("{\"day\":1}", Load());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASynchronousSaveCancelsTheRunningAndQueuedAsynchronousOnes(bool callerCancelsFirst)
    {
        Saves.SaveTextAsync(Module, "running", Password);
        Saves.SaveTextAsync(Module, "queued", Password);
        // SaveText cancels pending saves of the module by itself, so the explicit cancel in one of
        // the two runs must make no difference.
        if (callerCancelsFirst)
        {
            Saves.CancelPendingSaves(Module);
        }

        Assert.True(Saves.SaveText(Module, "sync", Password));

        RunFrame();
        // The cancelled jobs leave no completion behind, and mode 2 below is what a single write
        // from the starting mode gives.
        Assert.Equal(0, MainThreadQueue.Count);
        Assert.Equal("sync", Load());
        Assert.Equal([2], File.ReadAllBytes(ModeFile));

        // The worker is free again afterwards.
        Saves.SaveTextAsync(Module, "later", Password);
        RunFramesUntil(() => File.ReadAllBytes(ModeFile)[0] == 1);
        Assert.Equal("later", Load());
        // Cancelling for a module that has no saves must simply do nothing.
        Saves.CancelPendingSaves("NeverUsed");
    }

    [Fact]
    public void AnUnwritableDirectoryRaisesTheWriteErrorWithTheModuleNameAndTheQueueGoesOn()
    {
        Assert.True(Saves.SaveText(Module, "kept", Password));
        // The first copy is blocked and stays the target, since a failed save never switches the
        // mode; both queued saves therefore fail, and each raises its own event.
        Directory.CreateDirectory(Copy1);
        Saves.SaveTextAsync(Module, "fails", Password);
        Saves.SaveTextAsync(Module, "fails too", Password);

        RunFramesUntil(() => _writeErrors.Count == 2);
        Assert.Equal([Module, Module], _writeErrors);
        Assert.Contains(SaveLoadConstants.CantSaveFileMessage, Errors);
        Assert.Equal("kept", Load());
    }

    [Fact]
    public void AFailingListenerOfACompletionDoesNotHoldBackTheQueueBehindIt()
    {
        var firstDone = false;
        var laterWrites = 0;
        Saves.SaveTextAsync(Module, "one", Password, _ =>
        {
            firstDone = true;
            throw new InvalidOperationException("a listener failed");
        });
        Saves.SaveTextAsync(Module, "two", Password, _ => laterWrites++);

        RunFramesIgnoringFailuresUntil(() => firstDone);
        // Queued after the listener threw, this save shows that the manager still accepts work,
        // while "two" shows that what was already waiting goes on as well.
        Saves.SaveTextAsync(Module, "three", Password, _ => laterWrites++);
        RunFramesIgnoringFailuresUntil(() => laterWrites == 2);

        Assert.Equal("three", Load());
    }

    [Fact]
    public void AVanishedSaveDirectoryFailsEveryWrite()
    {
        Assert.Equal(string.Empty, Load());
        Directory.Delete(_directory, recursive: true);
        // A plain file at the directory's path keeps the folder from simply being created again,
        // so the writes fail for good.
        File.WriteAllText(_directory, "not a directory");
        try
        {
            Assert.False(Saves.SaveText(Module, "x", Password));
            Saves.SaveTextAsync(Module, "y", Password);
            RunFramesUntil(() => _writeErrors.Count == 1);
            Assert.Equal(Module, _writeErrors[0]);
        }
        finally
        {
            // Dispose deletes this directory and would throw if it were not there, so it is put
            // back even when an assertion fails.
            File.Delete(_directory);
            Directory.CreateDirectory(_directory);
        }
    }

    [Fact]
    public void DeleteRemovesEveryFileAndTheNextSaveGoesOnFromTheModeInMemory()
    {
        Assert.True(Saves.SaveText(Module, "a", Password));
        Assert.True(Saves.SaveText(Module, "b", Password));
        Saves.Delete(Module);
        Assert.Empty(Directory.GetFiles(_directory));
        Assert.Equal(string.Empty, Load());

        // After "a" and "b" the first copy is current, so this save goes to the second although no
        // file was left to say so.
        Assert.True(Saves.SaveText(Module, "c", Password));
        Assert.True(File.Exists(Copy2));
        Assert.Equal("c", Load());
    }

    [Fact]
    public void AsynchronousReadsHandTheTextToTheCallbackOnTheMainThread()
    {
        Assert.True(Saves.SaveText(Module, "read me", Password));
        var texts = new List<string>();
        Saves.LoadTextAsync(Module, Password, texts.Add);
        Saves.LoadTextAsync(Module, Password, texts.Add);
        Saves.LoadTextAsync("Absent", Password, texts.Add);
        // A module without a file is answered at once, inside the call, ahead of the two reads
        // requested earlier; callers must be ready for a callback before LoadTextAsync returns.
        Assert.Equal([string.Empty], texts);

        RunFramesUntil(() => texts.Count == 3);
        Assert.Equal([string.Empty, "read me", "read me"], texts);
    }

    [Fact]
    public void TheShippedSettingsKeepSavesOfEarlierBuildsReadable()
    {
        foreach (var module in new[] { "WorldData", "Currency", "CurrencyPurchase", "InAppData" })
        {
            Assert.Equal(16, SaveFileManager.GetModulePassword(module).Length);
        }

        // Made once with openssl and Python's PBKDF2 from the shipped salt, IV and "InAppData" password.
        const string earlierBuild = "Y0SDTOA2lHEIznsaBFLYvacilcfX9bWAMkVzmrbY+zs=";
        var password = SaveFileManager.GetModulePassword("InAppData");
        // Comparing the exact text guards the whole format: a change to the salt, IV, password,
        // key derivation or padding would alter it and make players' existing saves unreadable.
        Assert.Equal(earlierBuild, StringCipher.Encrypt("{\"start_offer_available\":false}", password));
        Assert.True(StringCipher.TryDecrypt(earlierBuild, password, out var text));
        Assert.Equal("{\"start_offer_available\":false}", text);
    }

    private static string Decode(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var (length, offset) = ReadSevenBitLength(bytes);
        Assert.True(StringCipher.TryDecrypt(Encoding.UTF8.GetString(bytes, offset, length), Password, out var text));
        return text;
    }

    /// <summary>
    /// Reads the length prefix, seven bits a byte with the lowest group first; a set high bit means
    /// another byte follows. For example 0xAC 0x02 gives 44 + (2 &lt;&lt; 7) = 300. The returned
    /// offset is where the text begins.
    /// </summary>
    private static (int Length, int Offset) ReadSevenBitLength(byte[] bytes)
    {
        var length = 0;
        var shift = 0;
        var offset = 0;
        byte b;
        do
        {
            b = bytes[offset++];
            length |= (b & 0x7F) << shift;
            shift += 7;
        }
        while ((b & 0x80) != 0);

        return (length, offset);
    }

    // RFC 2898 for one block: a 16-byte key needs only the first 20-byte block of HMAC-SHA1.
    private static byte[] ReferencePbkdf2Sha1(byte[] password, byte[] salt, int iterations)
    {
        using var hmac = new HMACSHA1(password);
        // The four bytes after the salt are the block number 1 in big-endian order, as PBKDF2
        // requires for its first block.
        var u = hmac.ComputeHash([.. salt, 0, 0, 0, 1]);
        var result = (byte[])u.Clone();
        // Starts at 1 because the hash above is already the first iteration; each further hash is
        // taken of the previous one and XORed into the result.
        for (var i = 1; i < iterations; i++)
        {
            u = hmac.ComputeHash(u);
            for (var j = 0; j < result.Length; j++)
            {
                result[j] ^= u[j];
            }
        }

        return result[..16];
    }
}
