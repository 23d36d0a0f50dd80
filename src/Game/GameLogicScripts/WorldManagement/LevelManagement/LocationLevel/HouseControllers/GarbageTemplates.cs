/*
 * Turns a room's GarbageType into the name of one rubbish template, drawn at random where the kind
 * has several. The numbered families are expanded once, when the class is initialised, and both
 * Pick and All draw on those arrays. HouseConstants.WearTemplateNames takes in All, so a name
 * added to Pick belongs in All as well.
 */
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Which rubbish a room of each kind is littered with: a random template of the kind's set.</summary>
public static class GarbageTemplates
{
    public const string Bag = "garbage_bag";
    public const string BrickRed = "garbage_brick_red";
    public const string BrickWhite = "garbage_brick_white";

    private const string BottleFormat = "garbage_bottle_{0}";
    private const string CardboardBoxFormat = "garbage_cardboard_box_{0}";
    private const string PlankFormat = "garbage_plank_{0}";

    /// <summary>
    /// The three arrays have to stay above All: static initialisers run in textual order, and
    /// spreading a still null array would throw.
    /// </summary>
    private static readonly string[] Bottles = Numbered(BottleFormat, 7);
    private static readonly string[] CardboardBoxes = Numbered(CardboardBoxFormat, 2);
    private static readonly string[] Planks = Numbered(PlankFormat, 4);

    /// <summary>Every template a room may drop, for the content check.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Bag, .. Bottles, "garbage_box_pizza", "garbage_juice", "garbage_milk", "garbage_paper_glass", "garbage_wok", .. CardboardBoxes,
        "garbage_bicycle", "garbage_block", BrickRed, BrickWhite, "garbage_mattress", "garbage_metal", "garbage_pallet", .. Planks,
        "garbage_tv", "garbage_wood_box",
    ];

    /// <summary>
    /// The upper bound of Range is exclusive, so the yard draws 0 to 8 and the last arm stands for
    /// 8. A family shares one draw: a given plank needs a 6 and then its own index among four. A
    /// new arm needs a higher bound too.
    /// </summary>
    public static string Pick(GarbageType type) => type switch
    {
        GarbageType.Garage => Bag,
        GarbageType.Backyard => EngineRandom.Range(0, 9) switch
        {
            0 => "garbage_bicycle",
            1 => "garbage_block",
            2 => EngineRandom.Value >= 0.5f ? BrickRed : BrickWhite,
            3 => "garbage_mattress",
            4 => "garbage_metal",
            5 => "garbage_pallet",
            6 => Planks[EngineRandom.Range(0, Planks.Length)],
            7 => "garbage_tv",
            _ => "garbage_wood_box",
        },
        _ => EngineRandom.Range(0, 8) switch
        {
            0 => Bag,
            1 => Bottles[EngineRandom.Range(0, Bottles.Length)],
            2 => "garbage_box_pizza",
            3 => "garbage_juice",
            4 => "garbage_milk",
            5 => "garbage_paper_glass",
            6 => "garbage_wok",
            _ => CardboardBoxes[EngineRandom.Range(0, CardboardBoxes.Length)],
        },
    };

    private static string[] Numbered(string format, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
        {
            // Names count from 1: a count of 2 gives garbage_cardboard_box_1 and
            // garbage_cardboard_box_2.
            names[i] = string.Format(format, i + 1);
        }

        return names;
    }
}
