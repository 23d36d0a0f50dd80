/*
 * Converts purchases between JSON and records. BillingClient uses Parse for the store's text, and
 * ToJson and FromJson to save and restore its pending list, so FromJson must accept both a list of
 * product ids and the single id that ToJson writes.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>One purchase as the store reports it, and as the pending list keeps it.</summary>
public sealed record PurchaseRecord(string OrderId, string PurchaseToken, string ProductId, PurchaseState State)
{
    /// <summary>Reads a record; a text that is no JSON object, or one without an order id or token, gives none.</summary>
    public static PurchaseRecord? Parse(string rawJson)
    {
        var result = JsonNode.Parse(rawJson);
        return result.Succeeded ? FromJson(result.Node) : null;
    }

    public static PurchaseRecord? FromJson(JsonNode json)
    {
        if (!json.IsObject)
        {
            return null;
        }

        var orderId = Text(json, BillingConstants.OrderIdKey);
        var token = Text(json, BillingConstants.PurchaseTokenKey);
        // Both are required: the order id identifies the purchase and the token is needed to
        // consume it.
        if (orderId.Length == 0 || token.Length == 0)
        {
            return null;
        }

        string productId;
        if (json.TryGetField(BillingConstants.ProductIdsKey, out var ids) && !ids.IsNull)
        {
            // The first id counts: ["gold","gems"] gives "gold". An empty list gives an empty id,
            // without trying the single key.
            productId = ids.IsArray && ids.Count > 0 && ids.Elements[0].IsString ? ids.Elements[0].AsString : string.Empty;
        }
        else
        {
            productId = Text(json, BillingConstants.ProductIdKey);
        }

        var state = json.TryGetField(BillingConstants.PurchaseStateKey, out var number) && number.HasInteger && number.AsInt == BillingConstants.PendingStateNumber
            ? PurchaseState.Pending
            : PurchaseState.Purchased;
        return new PurchaseRecord(orderId, token, productId, state);
    }

    public JsonNode ToJson()
    {
        var json = JsonNode.CreateObject();
        json.AddField(BillingConstants.OrderIdKey, JsonNode.FromString(OrderId));
        json.AddField(BillingConstants.PurchaseTokenKey, JsonNode.FromString(PurchaseToken));
        json.AddField(BillingConstants.ProductIdKey, JsonNode.FromString(ProductId));
        // Survives a round trip: pending is written as 4 and purchased as 0, which FromJson reads
        // as purchased.
        json.AddField(BillingConstants.PurchaseStateKey, JsonNode.FromInteger(State == PurchaseState.Pending ? BillingConstants.PendingStateNumber : 0));
        return json;
    }

    /// <summary>
    /// A missing or non-string field becomes empty, so one length check covers every case.
    /// </summary>
    private static string Text(JsonNode json, string key) =>
        json.TryGetField(key, out var node) && node.IsString ? node.AsString : string.Empty;
}
