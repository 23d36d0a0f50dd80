using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>
/// Runs the loaded location through a location manager of its scene's type. Any request, also for the
/// location already playing, leaves through unloading; the location writes itself into the world's save
/// tree as it is left, and the file follows with the next world save.
/// </summary>
public sealed class PlayingLevelState : LevelState
{
    public PlayingLevelState(LevelStateContext context)
        : base(context)
    {
    }

    public ILocationLevelManager LocationLevelManager { get; private set; } = NullLocationLevelManager.Instance;

    protected override void OnEnter()
    {
        LocationLevelManager = CreateLocationLevelManager();
        LocationLevelManager.Initialize(Context.CurrentTemplate);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        EventBus.Raise(WorldManagementConstants.PlayStateEnteredEvent);
    }

    protected override void OnExit()
    {
        LocationLevelManager.Dispose();
        LocationLevelManager = NullLocationLevelManager.Instance;
    }

    protected override void OnSave() => LocationLevelManager.Save();

    protected override void OnTick(float deltaTime) => LocationLevelManager.Tick(deltaTime);

    protected override void OnFixedTick(float fixedDeltaTime) => LocationLevelManager.FixedTick(fixedDeltaTime);

    protected override bool OnRequestLoad(LevelTemplate template)
    {
        Context.RequestedTemplate = template;
        Context.Switcher.SwitchTo<UnloadingLevelState>();
        return true;
    }

    private ILocationLevelManager CreateLocationLevelManager()
    {
        var sceneType = Context.CurrentSceneData?.SceneType ?? GameSceneType.None;
        switch (sceneType)
        {
            case GameSceneType.RealtyLocation:
                return new RealtyLocationLevelManager();
            case GameSceneType.ShopLocation:
                return new ShopLocationLevelManager();
            default:
                Log.Error(WorldManagementConstants.UnexpectedSceneTypeMessage, sceneType);
                return NullLocationLevelManager.Instance;
        }
    }
}
