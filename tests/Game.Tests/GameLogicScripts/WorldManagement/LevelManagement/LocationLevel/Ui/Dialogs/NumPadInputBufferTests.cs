/*
 * Tests the number pad's text buffer alone, without a game session. The table feeds
 * space-separated keys to a cleared buffer and compares the text left and the answer to the last
 * key; a separate test covers a preset text and malformed keys. A recorder is attached to the
 * global log for the length of each test and must be removed again, or it would go on receiving
 * messages.
 */
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The number pad's key rules: one row per sequence of keys, with the text it leaves and the last key's answer.</summary>
public sealed class NumPadInputBufferTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public NumPadInputBufferTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    /// <summary>
    /// The first column is the length limit, and the point counts towards it: "1234.5" fills six
    /// places, so a further 6 is refused. A third decimal, as in 12.345, is dropped yet still
    /// answered with true, and so is a second point. With a limit of 1 a lone point leaves "0",
    /// since "0." needs two places.
    /// </summary>
    public static TheoryData<int, string, string, bool> Keys => new()
    {
        { 6, ".", "0.", true },
        { 6, ". .", "0.", true },
        { 6, "1 . 5 .", "1.5", true },
        { 6, "1 2 . 3 4", "12.34", true },
        { 6, "1 2 . 3 4 5", "12.34", true },
        { 6, "1 2 3 4 . 5", "1234.5", true },
        { 6, "1 2 3 4 . 5 6", "1234.5", false },
        { 6, "1 2 3 4 5 6 .", "123456", false },
        { 1, ".", "0", false },
        { 6, "<", "", false },
        { 6, "1 2 <", "1", true },
        { 6, "1 . <", "1", true },
        { 6, "1 x", "1", false },
        { 6, "1 ,", "1", false },
        { 9, "9 9 9 9 9 9 9 . 9 9", "9999999.9", false },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachKeyIsTakenOrRefusedByTheRules(int maxLength, string keys, string text, bool lastTaken)
    {
        var buffer = new NumPadInputBuffer(maxLength, '.');
        buffer.Clear();
        var taken = false;
        foreach (var key in keys.Split(' '))
        {
            taken = buffer.Input(key);
        }

        Assert.Equal((text, lastTaken), (buffer.GetText(), taken));
        Assert.Equal(text.Length, buffer.GetLength());
    }

    [Fact]
    public void AStartingTextReadsACommaAsThePointAndAKeyOfTwoCharactersIsRefusedWithAWarning()
    {
        var buffer = new NumPadInputBuffer(6, '.');
        buffer.SetText("3,5");
        Assert.Equal(("3.5", 1), (buffer.GetText(), buffer.GetSeparatorIndex()));

        Assert.False(buffer.Input("12"));
        Assert.False(buffer.Input(""));
        Assert.False(buffer.Input(null));
        Assert.Equal("3.5", buffer.GetText());
        // Of the three refused inputs just the two-character one is logged; empty and null are
        // turned down silently.
        Assert.Equal(["NUMPAD: failed to input string; value= 12;"], _log.Messages(LogLevel.Warning));
    }
}
