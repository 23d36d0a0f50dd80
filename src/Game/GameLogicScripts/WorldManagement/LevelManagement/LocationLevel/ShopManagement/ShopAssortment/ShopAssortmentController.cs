using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopAssortment;

/// <summary>
/// The goods the shop may sell: the goods of its owned licences in licence order, an item of two licences
/// listed twice. A licence bought while the shop runs adds its goods at the end.
/// </summary>
public sealed class ShopAssortmentController
{
    private readonly ShopGoodsLicenseController _licenses;
    private readonly List<ItemBase> _assortment = [];
    private readonly object _owner;

    /// <summary>Listens under the owner's name (the shop controller), so the location drops the subscription with the controller's own.</summary>
    public ShopAssortmentController(object owner, ShopGoodsLicenseController licenses, ShopAssortmentControllerSaveModel saveModel)
    {
        _owner = owner;
        _licenses = licenses;
        SaveModel = saveModel;
        foreach (var license in licenses.GetOwnedLicenses())
        {
            _assortment.AddRange(license.UnlockedItems);
        }

        EventBus.Subscribe(owner, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);
    }

    public ShopAssortmentControllerSaveModel SaveModel { get; }

    public IReadOnlyList<ItemBase> Assortment => _assortment;

    public void OnNewLicenseOwned(string licenseId)
    {
        if (_licenses.FindLicense(licenseId) is { } license)
        {
            _assortment.AddRange(license.UnlockedItems);
        }
    }

    public void Unsubscribe() => EventBus.Unsubscribe(_owner, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);
}
