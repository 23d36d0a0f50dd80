using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>One goods item whose supplier cost changed today, with the signed change (new cost minus old).</summary>
public sealed record PurchasePriceChange(ItemBase Item, float Change);
