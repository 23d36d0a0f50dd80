/*
 * Tracks which goods licences the shop owns and sells further ones against shop level and money.
 * Ownership is a list of ids held in memory and mirrored in the save model, and AddOwnedLicense is
 * the one place that extends both. The constructor loads the saved ids and then grants the default
 * licences silently, while PurchaseLicense goes through its checks and the payment before granting
 * with an event. Status, lists and totals are worked out from the ids and templates when asked.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>The licences the shop owns and the sale of new ones; the licences owned from the start are taken on construction.</summary>
public sealed class ShopGoodsLicenseController
{
    private readonly ShopGoodsLicenseTemplates _templates;
    private readonly ShopGoodsLicenseControllerSaveModel _saveModel;
    private readonly ShopExperienceController _experience;
    /// <summary>
    /// A separate copy of the saved ids, so each addition has to be made here and in the save
    /// model.
    /// </summary>
    private readonly List<string> _ownedIds;

    public ShopGoodsLicenseController(ShopGoodsLicenseTemplates templates, ShopGoodsLicenseControllerSaveModel saveModel, ShopExperienceController experience)
    {
        _templates = templates;
        _saveModel = saveModel;
        _experience = experience;
        _ownedIds = [.. saveModel.OwnedLicenseIds.GetValues()];
        // Runs on every load, so a template newly marked as default is also granted to an existing
        // save; ids already owned are skipped by AddOwnedLicense.
        foreach (var template in templates.Items)
        {
            if (template.UnlockByDefault)
            {
                AddOwnedLicense(template.Id, notify: false);
            }
        }
    }

    /// <summary>
    /// The live list behind a read-only view: later purchases show up in it.
    /// </summary>
    public IReadOnlyList<string> OwnedLicenseIds => _ownedIds;

    /// <summary>
    /// Adding an owned id again does nothing, with no second save entry and no event.
    /// </summary>
    public void AddOwnedLicense(string id, bool notify)
    {
        if (_ownedIds.Contains(id))
        {
            return;
        }

        _ownedIds.Add(id);
        _saveModel.OwnedLicenseIds.Add(id);
        if (notify)
        {
            // Raised after both lists hold the id, so a listener asking for the status already
            // gets Owned.
            EventBus.Raise(ShopManagementConstants.NewLicenseOwnedEvent, id);
        }
    }

    public IReadOnlyList<ShopGoodsLicenseTemplate> GetAllLicenses() => _templates.Items;

    /// <summary>
    /// Goes through the templates, so the result is in template order, not purchase order, and can
    /// be shorter than GetOwnedLicenseCount: with saved ids a, b, x and templates only for a and b,
    /// it holds 2 while the count is 3.
    /// </summary>
    public List<ShopGoodsLicenseTemplate> GetOwnedLicenses() =>
        [.. _templates.Items.Where(t => GetLicenseStatus(t) == ShopGoodsLicenseStatus.Owned)];

    /// <summary>Saved ids that no template has any more still count.</summary>
    public int GetOwnedLicenseCount() => _ownedIds.Count;

    public ShopGoodsLicenseTemplate? FindLicense(string id) => _templates.Items.FirstOrDefault(t => t.Id == id);

    public ShopGoodsLicenseStatus GetLicenseStatus(ShopGoodsLicenseTemplate template) =>
        _ownedIds.Contains(template.Id) ? ShopGoodsLicenseStatus.Owned : ShopGoodsLicenseStatus.LockedAndHidden;

    /// <summary>
    /// Checks the level, then charges the price and owns the licence. A licence owned already is refused
    /// before anything is charged, so a second tap never pays for it twice.
    /// </summary>
    public ShopGoodsLicensePurchaseStatus PurchaseLicense(ShopGoodsLicenseTemplate template)
    {
        if (GetLicenseStatus(template) == ShopGoodsLicenseStatus.Owned)
        {
            Log.Warning(ShopManagementConstants.LicenseAlreadyOwnedMessage, template.Id);
            return ShopGoodsLicensePurchaseStatus.None;
        }

        // The unlock level itself is enough: for an UnlockLevel of 3, level 2 is refused and level
        // 3 passes.
        if (_experience.GetLevel() < template.UnlockLevel)
        {
            return ShopGoodsLicensePurchaseStatus.ErrorReqShopLevel;
        }

        // Comes last of the checks because it takes the money; no refusal can follow once it
        // succeeds.
        if (!PlayerBalanceManager.GetInstance().TrySpend(template.Price, EconomyConstants.ShopGoodsLicenseMoneyConsumerReason))
        {
            return ShopGoodsLicensePurchaseStatus.ErrorNotEnoughMoney;
        }

        AddOwnedLicense(template.Id, notify: true);
        return ShopGoodsLicensePurchaseStatus.Success;
    }

    /// <summary>
    /// Sums the current template prices, not what was paid, so default licences count too; 0 when
    /// none is owned.
    /// </summary>
    public float GetOwnedLicensesTotalPrice() => GetOwnedLicenses().Sum(t => t.Price);

    public string GetLicenseDisplayName(ShopGoodsLicenseTemplate template)
    {
        // The number shown is the template's 1-based place in the list, so the third template gets
        // 3. Matching is by reference, and an instance from outside this list keeps 0.
        var position = 0;
        for (var i = 0; i < _templates.Items.Count; i++)
        {
            if (ReferenceEquals(_templates.Items[i], template))
            {
                position = i + 1;
                break;
            }
        }

        return string.Format(ShopManagementConstants.LicenseDisplayNameFormat, LocalizationTable.Get(template.LocalizedName), position);
    }
}
