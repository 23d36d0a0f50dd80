using CoreScripts.DataManagement.LevelManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>
/// A location the player can own: whether they do, what they invested there and the shop level reached
/// there. Ownership and investment go straight into its saved record; the shop level is known only while
/// the shop is loaded. One shared instance stands for none.
/// </summary>
public sealed class PlayerPropertyData
{
    private static readonly PlayerPropertyData NoneInstance = new(LevelTemplate.Null, RealtyLocationLevelProperties.None);

    private readonly PlayerPropertySaveModel _record;
    private int _shopLevel;

    /// <summary>A property not saved yet: owned as its location says by default, with a new record.</summary>
    public PlayerPropertyData(LevelTemplate levelTemplate)
        : this(levelTemplate, levelTemplate.RealtyLocationProperties)
    {
    }

    /// <summary>A property as saved in its record.</summary>
    public PlayerPropertyData(LevelTemplate levelTemplate, PlayerPropertySaveModel record)
    {
        LevelTemplate = levelTemplate;
        Realty = levelTemplate.RealtyLocationProperties;
        _record = record;
    }

    private PlayerPropertyData(LevelTemplate levelTemplate, RealtyLocationLevelProperties realty)
    {
        LevelTemplate = levelTemplate;
        Realty = realty;
        _record = new PlayerPropertySaveModel(JsonNode.CreateNull());
        _record.LevelTemplateName.Set(levelTemplate.Name);
        _record.IsPlayerOwner.Set(realty.PlayerIsOwnerByDefault);
    }

    public static PlayerPropertyData None => NoneInstance;

    public LevelTemplate LevelTemplate { get; }

    public RealtyLocationLevelProperties Realty { get; }

    public bool IsOwned() => _record.IsPlayerOwner.Get();

    public void SetOwned(bool owned) => _record.IsPlayerOwner.Set(owned);

    public float GetAdditionalCost() => _record.CurrentAdditionalCost.Get();

    public void SetAdditionalCost(float cost) => _record.CurrentAdditionalCost.Set(cost);

    public float GetStartPrice() => Realty.StartPrice;

    public float GetTotalValue() => GetStartPrice() + GetAdditionalCost();

    public bool CanBeSold() => Realty.LevelToSell <= _shopLevel;

    public void SetShopLevel(int level) => _shopLevel = level;

    public int GetShopLevel() => _shopLevel;

    public void ResetOwnership()
    {
        SetOwned(false);
        SetAdditionalCost(0f);
    }

    public PlayerPropertySaveModel GetSaveModel() => _record;

    public bool IsNone() => ReferenceEquals(this, NoneInstance);
}
