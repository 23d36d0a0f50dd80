/*
 * Represents an issued invoice and converts it to and from its save form. Only the template's id
 * is saved, not the template, so FromSave fills the four stored fields and then looks the template
 * up in the list it is given. ToJson writes the same four fields through the same table, which
 * keeps both directions in step.
 */
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>An issued invoice: the day and the shop level it came at decide its term and its price.</summary>
public sealed class PlayerShopInvoice
{
    public static readonly JsonFieldTable<PlayerShopInvoice> Fields = new JsonFieldTable<PlayerShopInvoice>()
        .String(ShopInvoiceConstants.TemplateIdKey, ShopInvoiceConstants.UndefinedText, i => i.TemplateId, (i, v) => i.TemplateId = v)
        .Int(ShopInvoiceConstants.RuntimeIdKey, 0, i => i.RuntimeId, (i, v) => i.RuntimeId = v)
        .Int(ShopInvoiceConstants.ReceivingDayIndexKey, 1, i => i.ReceivingDay, (i, v) => i.ReceivingDay = v)
        .Int(ShopInvoiceConstants.ReceivingLevelKey, 1, i => i.ReceivingLevel, (i, v) => i.ReceivingLevel = v);

    public PlayerShopInvoice(int runtimeId, int receivingDay, int receivingLevel, PlayerShopInvoiceTemplate template)
    {
        RuntimeId = runtimeId;
        ReceivingDay = receivingDay;
        ReceivingLevel = receivingLevel;
        Template = template;
        TemplateId = template.Id;
    }

    /// <summary>
    /// Only for FromSave, which sets the template before it returns the invoice, so no caller
    /// receives one with the null left here.
    /// </summary>
    private PlayerShopInvoice()
    {
        Template = null!;
    }

    public int RuntimeId { get; private set; }

    public int ReceivingDay { get; private set; }

    public int ReceivingLevel { get; private set; }

    public PlayerShopInvoiceTemplate Template { get; private set; }

    public string TemplateId { get; private set; } = string.Empty;

    /// <summary>The saved invoice, with the first template of its id; none when no template has that id any more.</summary>
    public static PlayerShopInvoice? FromSave(JsonNode json, IReadOnlyList<PlayerShopInvoiceTemplate> templates)
    {
        var invoice = new PlayerShopInvoice();
        Fields.Read(invoice, json);
        foreach (var template in templates)
        {
            if (template.Id == invoice.TemplateId)
            {
                // Term, penalty and prices come from the templates passed in, so a change in the
                // data also reaches invoices issued earlier.
                invoice.Template = template;
                return invoice;
            }
        }

        return null;
    }

    public JsonNode ToJson()
    {
        var json = JsonNode.CreateObject();
        Fields.Write(this, json);
        return json;
    }
}
