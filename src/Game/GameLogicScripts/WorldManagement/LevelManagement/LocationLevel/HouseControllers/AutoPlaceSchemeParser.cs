using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Reads a "surface_place_type" text; an empty one is no scheme, an unknown one is logged and read as none.</summary>
public static class AutoPlaceSchemeParser
{
    private static readonly Dictionary<string, AutoPlaceScheme> Schemes = new(StringComparer.Ordinal)
    {
        [HouseConstants.AnyPositionSchemeText] = AutoPlaceScheme.AnyValidPosition,
        [HouseConstants.AlongWallsSchemeText] = AutoPlaceScheme.AlongWalls,
        [HouseConstants.WithOffsetSchemeText] = AutoPlaceScheme.WithOffset,
        [HouseConstants.AtPositionSchemeText] = AutoPlaceScheme.AtPosition,
    };

    /// <summary>Every text a scheme may be written as, the empty one included.</summary>
    public static IReadOnlyCollection<string> Texts { get; } = [string.Empty, .. Schemes.Keys];

    public static AutoPlaceScheme Parse(string text)
    {
        if (text.Length == 0)
        {
            return AutoPlaceScheme.None;
        }

        if (Schemes.TryGetValue(text, out var scheme))
        {
            return scheme;
        }

        Log.Error(HouseConstants.UnexpectedAutoPlaceSchemeMessage, text);
        return AutoPlaceScheme.None;
    }
}
