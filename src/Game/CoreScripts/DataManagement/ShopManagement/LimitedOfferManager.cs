namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// The three-hour limited-time offer of the world. The offer is not run yet: its section of the world
/// save is kept as it was loaded.
/// </summary>
public sealed class LimitedOfferManager
{
    private LimitedOfferManagerSaveModel? _saveModel;

    public LimitedOfferManagerSaveModel? SaveModel => _saveModel;

    public void Initialize(LimitedOfferManagerSaveModel saveModel) => _saveModel = saveModel;

    public void Tick(float delta)
    {
    }

    /// <summary>Brings the section up to date before the world is written; nothing runs yet that changes it.</summary>
    public void SaveProgress()
    {
    }
}
