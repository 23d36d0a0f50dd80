namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>What a balance label shows; the balance view reads only the value and the prefix.</summary>
[Flags]
public enum UiPlayerShopBalanceViewMode
{
    None = 0,
    Default = 1,
    AddValue = 1,
    AddPrefix = 2,
    PaintValueOnPositive = 4,
    PaintValueOnNegaitive = 8,
    CurrencyOnly = 1,
    CurrencyOnlyColored = 13,
    CurrencyWithPrefix = 3,
    CurrencyWithPrefixColored = 15,
}
