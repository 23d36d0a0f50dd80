using CoreScripts;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>
/// The player's properties: one per location that carries a realty block, owned or not. It knows which
/// shop the player is in, makes sure at start that the player owns a shop, and does the money side of
/// buying, selling and exchanging; every change of ownership saves the world at once.
/// </summary>
public sealed class PlayerPropertyManager
{
    // Shared by every manager and rebuilt by each Initialize, as the reference data they come from are.
    private static readonly Dictionary<string, LevelTemplate> PropertyTemplates = new(StringComparer.Ordinal);
    private static readonly List<PlayerPropertyData> Properties = [];

    private PlayerPropertiesSaveModel? _saveModel;
    private PlayerPropertyData _current = PlayerPropertyData.None;

    static PlayerPropertyManager() => GameStatics.Registry.Register(ReleaseTables);

    public PlayerPropertiesSaveModel? SaveModel => _saveModel;

    public void Initialize(PlayerPropertiesSaveModel saveModel)
    {
        _saveModel = saveModel;
        CollectPropertyTemplates();
        BuildPropertyList(saveModel);
        EnsureOwnedShop();

        var currentName = saveModel.CurrentPropertyLevelTemplateName.Get();
        _current = PropertyTemplates.TryGetValue(currentName, out var template) && GetPropertyData(template) is { } data && !data.IsNone() && data.IsOwned()
            ? data
            : PlayerPropertyData.None;
    }

    /// <summary>Walks the shop list from its end: when the player owns none of its shops, the first becomes theirs.</summary>
    public void EnsureOwnedShop()
    {
        var shops = PlayerPropertyConstants.ShopLevelTemplateNames;
        for (var i = shops.Count - 1; i >= 0; i--)
        {
            if (GetShopProperty(i).IsOwned())
            {
                return;
            }
        }

        var first = GetShopProperty(0);
        if (!first.IsNone())
        {
            first.SetOwned(true);
        }
    }

    public PlayerPropertyData GetPropertyData(LevelTemplate template)
    {
        if (template.IsNull())
        {
            return PlayerPropertyData.None;
        }

        for (var i = Properties.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(Properties[i].LevelTemplate, template))
            {
                return Properties[i];
            }
        }

        Log.Error(PlayerPropertyConstants.PropertyDataNotFoundMessage, template.Name);
        return PlayerPropertyData.None;
    }

    /// <summary>The first owned shop of the shop list and the one after it; none for what is missing.</summary>
    public (PlayerPropertyData Owned, PlayerPropertyData Next) GetCurrentAndNextShop()
    {
        var shops = PlayerPropertyConstants.ShopLevelTemplateNames;
        for (var i = 0; i < shops.Count; i++)
        {
            var shop = GetShopProperty(i);
            if (shop.IsOwned())
            {
                return (shop, GetShopProperty(i + 1));
            }
        }

        return (PlayerPropertyData.None, PlayerPropertyData.None);
    }

    public PlayerPropertyData GetShopProperty(int index)
    {
        var shops = PlayerPropertyConstants.ShopLevelTemplateNames;
        if (index < 0 || index >= shops.Count || !PropertyTemplates.TryGetValue(shops[index], out var template))
        {
            return PlayerPropertyData.None;
        }

        return GetPropertyData(template);
    }

    public PlayerPropertyData GetCurrentProperty() => _current;

    /// <summary>The shop location that is set up becomes the current property.</summary>
    public PlayerPropertyData EnterProperty(LevelTemplate template)
    {
        _current = GetPropertyData(template);
        _saveModel?.CurrentPropertyLevelTemplateName.Set(_current.LevelTemplate.Name);
        return _current;
    }

    public void LeaveProperty(PlayerPropertyData data)
    {
        if (!ReferenceEquals(data, _current))
        {
            Log.Error(PlayerPropertyConstants.CurrentPropertyMismatchMessage);
            return;
        }

        _current = PlayerPropertyData.None;
        _saveModel?.CurrentPropertyLevelTemplateName.Set(string.Empty);
    }

    /// <summary>
    /// Gives up the owned shop for the target, paying the difference of the target's price over the owned
    /// shop's total value or receiving what the owned shop is worth more. Nothing changes on a refusal.
    /// Loading the new shop is the caller's step.
    /// </summary>
    public BuyPlayerPropertyResult ExchangeShop(PlayerPropertyData owned, PlayerPropertyData target)
    {
        if (owned.IsNone() || target.IsNone() || !owned.IsOwned() || target.IsOwned())
        {
            return BuyPlayerPropertyResult.Invalid;
        }

        if (owned.Realty.LevelToSell > owned.GetShopLevel())
        {
            return BuyPlayerPropertyResult.NotEnoughLevel;
        }

        var difference = target.GetStartPrice() - (owned.GetStartPrice() + owned.GetAdditionalCost());
        var wallet = PlayerBalanceManager.GetInstance();
        if (difference > 0f)
        {
            if (!wallet.TrySpend(difference, EconomyConstants.BuyPlayerPropertyReason))
            {
                return BuyPlayerPropertyResult.NotEnoughMoney;
            }
        }
        else
        {
            wallet.AddMoney(-difference, EconomyConstants.SellPlayerPropertyReason);
        }

        GiveUp(owned);
        target.SetOwned(true);
        SaveWorld();
        return BuyPlayerPropertyResult.Success;
    }

    public BuyPlayerPropertyResult BuyProperty(PlayerPropertyData data)
    {
        if (data.IsNone() || data.IsOwned())
        {
            return BuyPlayerPropertyResult.Invalid;
        }

        if (!PlayerBalanceManager.GetInstance().TrySpend(data.GetStartPrice(), EconomyConstants.BuyPlayerPropertyReason))
        {
            return BuyPlayerPropertyResult.NotEnoughMoney;
        }

        data.SetOwned(true);
        SaveWorld();
        return BuyPlayerPropertyResult.Success;
    }

    public SellPlayerPropertyResult SellProperty(PlayerPropertyData data)
    {
        if (!data.IsOwned())
        {
            return SellPlayerPropertyResult.Invalid;
        }

        PlayerBalanceManager.GetInstance().AddMoney(data.GetTotalValue(), EconomyConstants.SellPlayerPropertyReason);
        GiveUp(data);
        SaveWorld();
        return SellPlayerPropertyResult.Success;
    }

    private static void ReleaseTables()
    {
        PropertyTemplates.Clear();
        Properties.Clear();
    }

    private static void CollectPropertyTemplates()
    {
        PropertyTemplates.Clear();
        foreach (var (name, template) in ReferenceDataTables.LevelTemplates)
        {
            if (!template.RealtyLocationProperties.IsNone)
            {
                PropertyTemplates[name] = template;
            }
        }
    }

    // A later record of the same location wins; records of locations that are no property stay untouched in the save.
    private static void BuildPropertyList(PlayerPropertiesSaveModel saveModel)
    {
        var records = new Dictionary<string, PlayerPropertySaveModel>(StringComparer.Ordinal);
        foreach (var record in saveModel.GetRecords())
        {
            records[record.LevelTemplateName.Get()] = record;
        }

        Properties.Clear();
        foreach (var (name, template) in PropertyTemplates)
        {
            if (records.TryGetValue(name, out var record))
            {
                Properties.Add(new PlayerPropertyData(template, record));
                continue;
            }

            var data = new PlayerPropertyData(template);
            saveModel.AddRecord(data.GetSaveModel());
            Properties.Add(data);
        }
    }

    // The location starts afresh from its template if the player ever comes back to it.
    private static void GiveUp(PlayerPropertyData data)
    {
        data.ResetOwnership();
        GameManager.GetInstance().GetSaveManager().RemoveSceneSave(data.LevelTemplate);
    }

    private static void SaveWorld() => WorldManager.GetInstance().Save(SaveType.Synchronous);
}
