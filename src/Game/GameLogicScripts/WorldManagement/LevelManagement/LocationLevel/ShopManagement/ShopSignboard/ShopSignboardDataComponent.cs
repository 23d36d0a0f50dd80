using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The shop whose name the signboard shows and the palette indices of its text, background and outline; each setter writes the save at once.</summary>
public sealed class ShopSignboardDataComponent : EntityDataComponentWithSaveModel<ShopSignboardDataSaveModel>
{
    private int _textColorIndex = ShopSignboardConstants.DefaultTextColorIndex;
    private int _backgroundColorIndex = ShopSignboardConstants.DefaultBackgroundColorIndex;
    private int _outlineColorIndex = ShopSignboardConstants.DefaultOutlineColorIndex;

    public ShopLevelLogicController? ShopLevelLogicController { get; set; }

    public int TextColorIndex
    {
        get => _textColorIndex;
        set
        {
            _textColorIndex = value;
            SaveModel.TextColorIndex.Set(value);
        }
    }

    public int BackgroundColorIndex
    {
        get => _backgroundColorIndex;
        set
        {
            _backgroundColorIndex = value;
            SaveModel.BackgroundColorIndex.Set(value);
        }
    }

    public int OutlineColorIndex
    {
        get => _outlineColorIndex;
        set
        {
            _outlineColorIndex = value;
            SaveModel.OutlineColorIndex.Set(value);
        }
    }

    protected override void RestoreDataFromSaveModel()
    {
        _textColorIndex = SaveModel.TextColorIndex.Get();
        _backgroundColorIndex = SaveModel.BackgroundColorIndex.Get();
        _outlineColorIndex = SaveModel.OutlineColorIndex.Get();
    }
}
