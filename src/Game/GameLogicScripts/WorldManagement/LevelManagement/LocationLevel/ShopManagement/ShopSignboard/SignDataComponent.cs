/*
 * Keeps each colour index twice, in a field that the getters read and in the save model. Setters
 * go through Store, which writes both, while construction and restoring copy the save model's
 * values into the fields.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The palette indices of a sign's text, background and outline; each setter writes the save at once.</summary>
/// <typeparam name="TSaveModel">The sign's save model, which holds its defaults.</typeparam>
public abstract class SignDataComponent<TSaveModel> : EntityDataComponentWithSaveModel<TSaveModel>
    where TSaveModel : SignDataSaveModel, new()
{
    private int _textColorIndex;
    private int _backgroundColorIndex;
    private int _outlineColorIndex;

    /// <summary>
    /// Runs while the object is being built, so the base class must have SaveModel ready by then.
    /// </summary>
    protected SignDataComponent() => CopyColorsFromSaveModel();

    public int TextColorIndex
    {
        get => _textColorIndex;
        set => Store(ref _textColorIndex, SaveModel.TextColorIndex, value);
    }

    public int BackgroundColorIndex
    {
        get => _backgroundColorIndex;
        set => Store(ref _backgroundColorIndex, SaveModel.BackgroundColorIndex, value);
    }

    public int OutlineColorIndex
    {
        get => _outlineColorIndex;
        set => Store(ref _outlineColorIndex, SaveModel.OutlineColorIndex, value);
    }

    /// <summary>
    /// Stores the index unchecked; SignPalette.Pick clamps it when shown, so 15 in a palette of 12
    /// shows colour 11.
    /// </summary>
    protected static void Store<T>(ref T field, SavedValue<T> saved, T value)
    {
        field = value;
        saved.Set(value);
    }

    /// <summary>
    /// Reading a save replaces the model's value objects, so the fields must be copied again.
    /// </summary>
    protected override void RestoreDataFromSaveModel() => CopyColorsFromSaveModel();

    private void CopyColorsFromSaveModel()
    {
        _textColorIndex = SaveModel.TextColorIndex.Get();
        _backgroundColorIndex = SaveModel.BackgroundColorIndex.Get();
        _outlineColorIndex = SaveModel.OutlineColorIndex.Get();
    }
}
