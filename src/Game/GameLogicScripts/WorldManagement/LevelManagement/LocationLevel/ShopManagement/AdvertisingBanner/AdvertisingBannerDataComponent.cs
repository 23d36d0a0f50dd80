using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>The banner's text and its longest length (set in its template), beside the sign's colours; the text's setter writes the save at once.</summary>
public sealed class AdvertisingBannerDataComponent : SignDataComponent<AdvertisingBannerDataSaveModel>
{
    [DataField]
    private int _maxTextLength = 24;

    private string _text = string.Empty;

    public int MaxTextLength => _maxTextLength;

    public string Text
    {
        get => _text;
        set => Store(ref _text, SaveModel.Text, value);
    }

    protected override void RestoreDataFromSaveModel()
    {
        base.RestoreDataFromSaveModel();
        _text = SaveModel.Text.Get();
    }
}
