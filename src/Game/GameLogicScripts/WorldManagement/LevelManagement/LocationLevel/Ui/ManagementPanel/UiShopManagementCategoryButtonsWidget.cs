/*
 * Keeps the selection of the management panel's tab bar and passes each change on to the panel.
 * Initialisation hooks every present button to SelectCategory and then selects the licences tab.
 * SelectCategory is the one path for presses and calls from code: it records the category, updates
 * the buttons and separators, and lastly asks the parent panel to switch. BarOrder ties these
 * steps together, as a tab's index there decides which separators are hidden.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The management panel's six tabs, licences at the left and stock at the right: selecting one lights its
/// button, dims the others, hides the separators that touch it and shows its page. Selecting the tab
/// already selected does nothing.
/// </summary>
public sealed class UiShopManagementCategoryButtonsWidget : UiBaseWidgetView
{
    /// <summary>The tabs in bar order.</summary>
    public static readonly PlayerShopManagementCategory[] BarOrder =
    [
        PlayerShopManagementCategory.Licenses,
        PlayerShopManagementCategory.Invoices,
        PlayerShopManagementCategory.Coins,
        PlayerShopManagementCategory.Upgrades,
        PlayerShopManagementCategory.Staff,
        PlayerShopManagementCategory.Stock,
    ];

    [DataField]
    private UiPanelCategoryButton? _licensesCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _billsCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _coinsCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _upgradesCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _staffCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _stockCategoryButton = null;
    [DataField]
    private List<GameObject> _delimiters = [];

    private UiPlayerShopManagementPanel? _panel;

    public PlayerShopManagementCategory SelectedCategory { get; private set; }

    public IReadOnlyList<GameObject> Delimiters => _delimiters;

    /// <summary>
    /// Gives null for None or an unknown category, and also for a tab whose button the layout
    /// lacks; callers here skip such tabs.
    /// </summary>
    public UiPanelCategoryButton? GetButton(PlayerShopManagementCategory category) => category switch
    {
        PlayerShopManagementCategory.Licenses => _licensesCategoryButton,
        PlayerShopManagementCategory.Invoices => _billsCategoryButton,
        PlayerShopManagementCategory.Coins => _coinsCategoryButton,
        PlayerShopManagementCategory.Upgrades => _upgradesCategoryButton,
        PlayerShopManagementCategory.Staff => _staffCategoryButton,
        PlayerShopManagementCategory.Stock => _stockCategoryButton,
        _ => null,
    };

    public void SelectCategory(PlayerShopManagementCategory category)
    {
        if (category == SelectedCategory)
        {
            return;
        }

        // Recorded before the panel is told, so a repeated call for the same category made from
        // there returns at the guard.
        SelectedCategory = category;
        foreach (var tab in BarOrder)
        {
            GetButton(tab)?.SetSelected(tab == category);
        }

        // A category outside BarOrder gives index -1, which matches no separator and leaves them
        // all visible.
        UpdateDelimiters(Array.IndexOf(BarOrder, category));
        _panel?.SelectCategory(category);
    }

    /// <summary>No separator touches the tab at the bar position.</summary>
    public void UpdateDelimiters(int barPosition)
    {
        for (var i = 0; i < _delimiters.Count; i++)
        {
            // Separator i lies between tabs i and i + 1. For Coins at position 2, separators 1 and
            // 2 are hidden; for Licenses at position 0 only separator 0 is, as -1 matches none.
            _delimiters[i].SetActive(i != barPosition && i != barPosition - 1);
        }
    }

    protected override void OnInit()
    {
        _panel = Parent as UiPlayerShopManagementPanel;
        foreach (var tab in BarOrder)
        {
            if (GetButton(tab) is { } button)
            {
                button.InitWidget(this, null);
                // The loop variable is fresh in each pass, so each handler keeps its own tab.
                button.AddClickHandler(() => SelectCategory(tab));
            }
        }

        // Reset to None so that the guard in SelectCategory lets the first selection through and
        // the buttons, separators and page are all set.
        SelectedCategory = PlayerShopManagementCategory.None;
        SelectCategory(PlayerShopManagementCategory.Licenses);
    }
}
