using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>No location is loaded or loading; a request for a real template starts loading it.</summary>
public sealed class IdleLevelState : LevelState
{
    public IdleLevelState(LevelStateContext context)
        : base(context)
    {
    }

    protected override bool OnRequestLoad(LevelTemplate template)
    {
        if (template.IsNull())
        {
            return false;
        }

        Context.RequestedTemplate = template;
        Context.Switcher.SwitchTo<LoadingLevelState>();
        return true;
    }
}
