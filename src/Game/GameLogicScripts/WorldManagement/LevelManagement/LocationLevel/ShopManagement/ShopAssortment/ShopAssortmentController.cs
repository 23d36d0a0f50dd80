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

    public ShopAssortmentController(ShopGoodsLicenseController licenses, ShopAssortmentControllerSaveModel saveModel)
    {
        _licenses = licenses;
        SaveModel = saveModel;
        foreach (var license in licenses.GetOwnedLicenses())
        {
            _assortment.AddRange(license.UnlockedItems);
        }

        EventBus.Subscribe(this, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);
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

    public void Unsubscribe() => EventBus.UnsubscribeAll(this);
}
