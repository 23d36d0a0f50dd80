using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>The banner's text, its longest length (set in its template) and the palette indices of its text, background and outline; each setter writes the save at once.</summary>
public sealed class AdvertisingBannerDataComponent : EntityDataComponentWithSaveModel<AdvertisingBannerDataSaveModel>
{
    [DataField]
    private int _maxTextLength = 24;

    private string _text = string.Empty;
    private int _textColorIndex = AdvertisingBannerConstants.DefaultTextColorIndex;
    private int _backgroundColorIndex = AdvertisingBannerConstants.DefaultBackgroundColorIndex;
    private int _outlineColorIndex = AdvertisingBannerConstants.DefaultOutlineColorIndex;

    public int MaxTextLength => _maxTextLength;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            SaveModel.Text.Set(value);
        }
    }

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
        _text = SaveModel.Text.Get();
        _textColorIndex = SaveModel.TextColorIndex.Get();
        _backgroundColorIndex = SaveModel.BackgroundColorIndex.Get();
        _outlineColorIndex = SaveModel.OutlineColorIndex.Get();
    }
}
