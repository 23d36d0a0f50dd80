using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// A furniture catalogue's three tabs (furniture, decor, renovation, numbered 1 to 3 from the left):
/// selecting one lights its button, hides the separators that touch it and has the panel show its
/// category. Selecting the tab already selected does nothing. It selects the furniture tab when made.
/// </summary>
public abstract class UiFurnitureCategoryButtonsWidget : UiBaseWidgetView
{
    public const int NoCategory = 0;
    public const int FurnitureCategory = 1;
    public const int DecorCategory = 2;
    public const int RenovationCategory = 3;

    [DataField]
    private UiPanelCategoryButton? _shopFurnitureCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _decorCategoryButton = null;
    [DataField]
    private UiPanelCategoryButton? _renovationCategoryButton = null;
    [DataField]
    private List<GameObject> _delimiters = [];

    private UiFurnitureVirtualShopPanel? _panel;

    public IReadOnlyList<GameObject> Delimiters => _delimiters;

    /// <summary>The selected tab's number, <see cref="NoCategory"/> before the first selection.</summary>
    protected int Selected { get; private set; }

    public UiPanelCategoryButton? GetButton(int category) => category switch
    {
        FurnitureCategory => _shopFurnitureCategoryButton,
        DecorCategory => _decorCategoryButton,
        RenovationCategory => _renovationCategoryButton,
        _ => null,
    };

    protected void Select(int category)
    {
        if (category == Selected)
        {
            return;
        }

        Selected = category;
        for (var tab = FurnitureCategory; tab <= RenovationCategory; tab++)
        {
            GetButton(tab)?.SetSelected(tab == category);
        }

        var position = category - 1;
        for (var i = 0; i < _delimiters.Count; i++)
        {
            _delimiters[i].SetActive(i != position && i != position - 1);
        }

        switch (category)
        {
            case FurnitureCategory:
                _panel?.ShowFurnitureCategory();
                break;
            case DecorCategory:
                _panel?.ShowDecorCategory();
                break;
            case RenovationCategory:
                _panel?.ShowRenovationCategory();
                break;
        }
    }

    protected override void OnInit()
    {
        _panel = Parent as UiFurnitureVirtualShopPanel;
        for (var tab = FurnitureCategory; tab <= RenovationCategory; tab++)
        {
            var category = tab;
            if (GetButton(category) is { } button)
            {
                button.InitWidget(this, null);
                button.AddClickHandler(() => Select(category));
            }
        }

        Selected = NoCategory;
        Select(FurnitureCategory);
    }
}
