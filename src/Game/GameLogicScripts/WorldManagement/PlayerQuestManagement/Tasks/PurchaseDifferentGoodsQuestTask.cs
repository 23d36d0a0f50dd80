using System.Globalization;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Json;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// Counts the different goods items ordered in supply orders: an item counts once, however often it is
/// ordered. The names seen so far are kept in the record's extra data as {"items": [names]}.
/// </summary>
public sealed class PurchaseDifferentGoodsQuestTask : PlayerQuestTask
{
    private readonly List<string> _items;

    public PurchaseDifferentGoodsQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
        : base(quest, definition, record)
    {
        _items = record.Extra.GetStringList(PlayerQuestConstants.ExtraItemsKey);
        if (_items.Count >= definition.ItemAmountInt)
        {
            SetCompletedAtLoad();
        }
    }

    public IReadOnlyList<string> Items => _items;

    public override float GetProgress() => _items.Count / Definition.ItemAmount;

    public override string GetProgressText() => CountProgressText(_items.Count);

    public override string GetDescription() =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.CountInBracketsFormat, LocalizationTable.Get(PlayerQuestConstants.PurchaseDifferentGoodsKey), Definition.ItemAmountInt);

    public override bool HasTarget() => true;

    public override void OpenTarget() => GameManager.GetInstance().GetUiManager().ShowPanel(PlayerHudConstants.GoodsVirtualShopPanelName, null);

    protected override void OnActivate() => EventBus.Subscribe(this, ShopCartConstants.GoodsItemsBoughtEvent, OnGoodsItemsBought);

    // Each new item is told on its own, so one order of three new items is three steps of progress.
    private void OnGoodsItemsBought(IReadOnlyDictionary<ItemBase, int> order)
    {
        foreach (var item in order.Keys)
        {
            var name = item.GetName();
            if (_items.Contains(name))
            {
                continue;
            }

            _items.Add(name);
            NotifyProgress();
            if (_items.Count >= Definition.ItemAmountInt)
            {
                MarkCompleted();
            }
        }

        var extra = Record.Extra;
        extra.Clear();
        extra.AddStringList(_items, PlayerQuestConstants.ExtraItemsKey);
        Record.Progress.Set(_items.Count);
    }
}
