using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>A sign's three palette indices, each sign with defaults of its own; a sign that saves more reads it first.</summary>
public abstract class SignDataSaveModel(int defaultTextColorIndex, int defaultBackgroundColorIndex, int defaultOutlineColorIndex) : ComponentSaveModel
{
    public SavedInt TextColorIndex { get; private set; } = new(defaultTextColorIndex);

    public SavedInt BackgroundColorIndex { get; private set; } = new(defaultBackgroundColorIndex);

    public SavedInt OutlineColorIndex { get; private set; } = new(defaultOutlineColorIndex);

    protected sealed override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        ReadOwnFields(fields);
        TextColorIndex = fields.Int(ShopSignboardConstants.TextColorIndexKey, defaultTextColorIndex);
        BackgroundColorIndex = fields.Int(ShopSignboardConstants.BackgroundColorIndexKey, defaultBackgroundColorIndex);
        OutlineColorIndex = fields.Int(ShopSignboardConstants.OutlineColorIndexKey, defaultOutlineColorIndex);
    }

    protected sealed override void OnWrite()
    {
    }

    /// <summary>Reads the fields this sign saves beside its colours.</summary>
    protected virtual void ReadOwnFields(SaveSectionBuilder fields)
    {
    }
}
