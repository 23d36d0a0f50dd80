using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>
/// Makes its entity's reflection volume the scene's environment reflection: the volume renders as the
/// location starts, and again every 30 game minutes and behind the day change's fade, so that shiny
/// surfaces follow the daylight. The first probe's cube map is what they reflect. Nothing is saved.
/// </summary>
public sealed class EnvironmentReflectionLogicComponent : EntityLogicComponent
{
    private EnvironmentReflectionDataComponent _data = null!;

    public override void OnInitialize() => _data = Entity.GetDataComponent<EnvironmentReflectionDataComponent>()!;

    public override void OnRestore()
    {
        var volume = Entity.GetLogicComponent<ReflectionVolumeLogicComponent>();
        if (volume is null)
        {
            Log.Error(ReflectionVolumeConstants.NoVolumeMessage, Entity.Name);
            return;
        }

        _data.ReflectionVolume = volume;
        _data.GameTime = WorldManager.GetInstance().GetGameTimeManager();
        volume.Enable();
        _data.LastReflectionUpdateInGameMinutes = _data.GameTime.GetMinuteOfDay();
        SubscribeMessage(ReflectionVolumeConstants.RenderFinishedMessage, OnRenderFinished);
        EventBus.Subscribe(this, GameTimeConstants.GameTimeChangedEvent, OnGameTimeChanged);
        EventBus.Subscribe(this, PlayerHudConstants.FadeOutFinishedEvent, OnFadeOutFinished);
    }

    private void OnRenderFinished()
    {
        RenderSettings.DefaultReflectionMode = DefaultReflectionMode.Custom;
        RenderSettings.CustomReflection = _data.ReflectionVolume!.GetCubemap(0);
    }

    private void OnGameTimeChanged()
    {
        // The minute falls back at a new day; the fade of the day change renders the morning.
        var minute = _data.GameTime!.GetMinuteOfDay();
        if (minute - _data.LastReflectionUpdateInGameMinutes >= EnvironmentReflectionDataComponent.GameMinutesToUpdateReflections)
        {
            _data.LastReflectionUpdateInGameMinutes = minute;
            _data.ReflectionVolume!.RequestRender();
        }
    }

    private void OnFadeOutFinished(string key)
    {
        if (key == PlayerHudConstants.DayChangedFadeOutKey)
        {
            _data.LastReflectionUpdateInGameMinutes = _data.GameTime!.GetMinuteOfDay();
            _data.ReflectionVolume!.RequestRender();
        }
    }
}
