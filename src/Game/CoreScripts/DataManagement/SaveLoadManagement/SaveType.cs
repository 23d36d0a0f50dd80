namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>How the world is written: at once, or encrypted on the module's worker and written in a later frame.</summary>
public enum SaveType
{
    Synchronous = 0,
    Asynchronous = 1,
}
