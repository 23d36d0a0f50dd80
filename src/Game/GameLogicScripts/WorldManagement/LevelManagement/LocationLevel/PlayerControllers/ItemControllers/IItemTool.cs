using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>A tool that works with the catalogue item it is handed, as its manager drives it.</summary>
public interface IItemTool
{
    bool IsActive { get; }

    /// <summary>Called just before <see cref="Activate"/>.</summary>
    void SetItem(ItemBase item);

    void Activate();

    void Deactivate();

    void Tick(float deltaTime);
}
