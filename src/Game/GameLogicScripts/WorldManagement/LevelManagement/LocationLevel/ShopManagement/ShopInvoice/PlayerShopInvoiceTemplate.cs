using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>One kind of daily invoice: its term, its overdue penalty and its price at each shop level.</summary>
public sealed class PlayerShopInvoiceTemplate
{
    public static readonly JsonFieldTable<PlayerShopInvoiceTemplate> Fields = new JsonFieldTable<PlayerShopInvoiceTemplate>()
        .String(ShopInvoiceConstants.IdKey, ShopInvoiceConstants.UndefinedText, t => t.Id, (t, v) => t.Id = v)
        .String(ShopInvoiceConstants.TypeKey, ShopInvoiceConstants.NoneTypeText, t => PlayerShopInvoiceTypeNames.ToName(t.Type), (t, v) => t.Type = PlayerShopInvoiceTypeNames.Parse(v))
        .String(ShopInvoiceConstants.LocalizedNameKey, ShopInvoiceConstants.UndefinedText, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .Int(ShopInvoiceConstants.DaysAvailableKey, ShopInvoiceConstants.DefaultDaysAvailable, t => t.DaysAvailable, (t, v) => t.DaysAvailable = v)
        .Value(ShopInvoiceConstants.OverduePenaltyKey, (json, key) => Exact(json.GetFloat(key, ShopInvoiceConstants.DefaultOverduePenalty)), (t, v) => t.OverduePenalty = v)
        .Value(ShopInvoiceConstants.PricesByShopLevelKey, ReadPrices, (t, v) => t.PricesByShopLevel = v);

    public PlayerShopInvoiceTemplate(JsonNode json) => Fields.Read(this, json);

    public string Id { get; private set; } = string.Empty;

    public PlayerShopInvoiceType Type { get; private set; }

    public string LocalizedName { get; private set; } = string.Empty;

    /// <summary>Days an invoice may stay unpaid before it is overdue.</summary>
    public int DaysAvailable { get; private set; }

    /// <summary>The share of the price added once overdue.</summary>
    public double OverduePenalty { get; private set; }

    /// <summary>The prices in data order; the position is the shop level the invoice was received at, the keys are not read.</summary>
    public IReadOnlyList<double> PricesByShopLevel { get; private set; } = [];

    private static List<double> ReadPrices(JsonNode json, string key) =>
        [.. json.GetNode(key).Fields.Select(field => Exact(field.Value.AsFloat))];

    // The data's numbers come as single precision; through decimal they are the decimals the file wrote
    // (0.2, not 0.200000003), so an amount comes out as the player would work it out.
    private static double Exact(float value) => (double)(decimal)value;
}
