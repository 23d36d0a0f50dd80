using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>
/// The shop's rent and energy invoices: each new day brings one of each, priced by the shop level on the
/// day it came; the player pays them, and one left past its term costs its penalty and is paid by the shop
/// itself as soon as the money suffices. Amounts are worked out when asked, so a penalty starts on the day
/// an invoice turns overdue.
/// </summary>
public sealed class ShopInvoiceController
{
    private readonly PlayerShopInvoiceTemplates _templates;
    private readonly ShopInvoiceControllerSaveModel _saveModel;
    private readonly ShopExperienceController _experience;
    private readonly Func<int> _currentDay;
    private readonly List<PlayerShopInvoice> _invoices = [];
    private int _lastInvoiceId;

    /// <param name="currentDay">The game day now, read each time a term is judged or an invoice issued.</param>
    public ShopInvoiceController(PlayerShopInvoiceTemplates templates, ShopInvoiceControllerSaveModel saveModel, ShopExperienceController experience, Func<int> currentDay)
    {
        _templates = templates;
        _saveModel = saveModel;
        _experience = experience;
        _currentDay = currentDay;
        _lastInvoiceId = saveModel.LastInvoiceId.Get();
        foreach (var (_, saved) in saveModel.Invoices)
        {
            if (PlayerShopInvoice.FromSave(saved, templates.Items) is { } invoice)
            {
                _invoices.Add(invoice);
            }
        }
    }

    /// <summary>The open invoices in the order they came.</summary>
    public IReadOnlyList<PlayerShopInvoice> Invoices => _invoices;

    public bool IsOpen(PlayerShopInvoice invoice) => _invoices.Contains(invoice);

    /// <summary>A rent and an energy invoice, then the overdue ones paid as far as the money goes.</summary>
    public void IssueDailyInvoices()
    {
        var rent = CreateInvoice(PlayerShopInvoiceType.Rent);
        var energy = CreateInvoice(PlayerShopInvoiceType.Energy);
        if (rent is not null)
        {
            AddInvoice(rent, notify: true);
        }

        if (energy is not null)
        {
            AddInvoice(energy, notify: true);
        }

        PayOverdueInvoices();
    }

    /// <summary>A new invoice of the first template of the type, dated today at the shop's level; none after a log when no template has the type.</summary>
    public PlayerShopInvoice? CreateInvoice(PlayerShopInvoiceType type)
    {
        PlayerShopInvoiceTemplate? template = null;
        foreach (var candidate in _templates.Items)
        {
            if (candidate.Type == type)
            {
                template = candidate;
                break;
            }
        }

        if (template is null)
        {
            Log.Error(ShopInvoiceConstants.MissingTemplateMessage, PlayerShopInvoiceTypeNames.ToName(type));
            return null;
        }

        _lastInvoiceId++;
        _saveModel.LastInvoiceId.Set(_lastInvoiceId);
        return new PlayerShopInvoice(_lastInvoiceId, _currentDay(), _experience.GetLevel(), template);
    }

    public void AddInvoice(PlayerShopInvoice invoice, bool notify)
    {
        _invoices.Add(invoice);
        if (notify)
        {
            EventBus.Raise(ShopInvoiceConstants.InvoiceReceivedEvent, invoice);
            EventBus.Raise(ShopInvoiceConstants.InvoicesListChangedEvent, invoice);
        }

        _saveModel.AddInvoice(invoice);
    }

    /// <summary>
    /// Charges the invoice's amount and closes it. False, with nothing charged, when the wallet cannot pay or
    /// the invoice is not open any more (a dialog left open while the shop paid it at the change of day).
    /// </summary>
    public bool PayInvoice(PlayerShopInvoice invoice, bool byPlayer)
    {
        if (!_invoices.Contains(invoice))
        {
            Log.Warning(ShopInvoiceConstants.NotOpenMessage, invoice.RuntimeId);
            return false;
        }

        var reason = invoice.Template.Type == PlayerShopInvoiceType.Rent
            ? EconomyConstants.ShopRentMoneyConsumerReason
            : EconomyConstants.ShopBillMoneyConsumerReason;
        if (!PlayerBalanceManager.GetInstance().TrySpend(GetInvoiceAmount(invoice), reason))
        {
            return false;
        }

        _invoices.Remove(invoice);
        _saveModel.RemoveInvoice(invoice);
        EventBus.Raise(byPlayer ? ShopInvoiceConstants.InvoicePaidByPlayerEvent : ShopInvoiceConstants.InvoicePaidBySystemEvent, invoice);
        EventBus.Raise(ShopInvoiceConstants.InvoicesListChangedEvent, invoice);
        return true;
    }

    /// <summary>Every overdue invoice in order of issue; one the money cannot cover stays open and the next is still tried.</summary>
    public void PayOverdueInvoices()
    {
        foreach (var invoice in _invoices.ToArray())
        {
            if (IsOverdue(invoice, out _))
            {
                PayInvoice(invoice, byPlayer: false);
            }
        }
    }

    /// <summary>Overdue once more days than its term have passed since it came; <paramref name="days"/> is the days left of the term, or the days past it.</summary>
    public bool IsOverdue(PlayerShopInvoice invoice, out int days)
    {
        var age = _currentDay() - invoice.ReceivingDay;
        var term = invoice.Template.DaysAvailable;
        days = Math.Abs(age - term);
        return age > term;
    }

    /// <summary>
    /// The price at the position of the level the invoice came at (level 1 takes the second price; past the
    /// end, the last), with the penalty on top once overdue. A template without prices costs nothing.
    /// </summary>
    public double GetInvoiceAmount(PlayerShopInvoice invoice)
    {
        var prices = invoice.Template.PricesByShopLevel;
        if (prices.Count == 0)
        {
            return 0;
        }

        var price = prices[Math.Clamp(invoice.ReceivingLevel, 0, prices.Count - 1)];
        return IsOverdue(invoice, out _) ? price + (price * invoice.Template.OverduePenalty) : price;
    }
}
