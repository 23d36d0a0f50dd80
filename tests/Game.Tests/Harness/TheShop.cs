/*
 * Gives scenario tests short access to the running shop's logic controller, its expansions and the
 * player's wallet. Properties look their object up anew at each use, so they follow the current
 * location, and both controller lookups throw when nothing is found. Room and signboard lookups,
 * like the levelling loop, start from the same shop controller.
 */
using CoreScripts.DataManagement.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace Game.Tests.Harness;

/// <summary>The running shop's economy, its level and the wallet, for scenario tests.</summary>
public static class TheShop
{
    public static ShopLevelLogicController Controller =>
        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>() ?? throw new InvalidOperationException("The location has no shop.");

    public static ShopExpansionController Expansions => Controller.GetExpansionController() ?? throw new InvalidOperationException("The shop has no expansions.");

    public static PlayerBalanceManager Wallet => PlayerBalanceManager.GetInstance();

    /// <summary>Gains the experience of every level up to this one; each level-up opens its reward dialog.</summary>
    public static void ReachLevel(int level)
    {
        var experience = Controller.GetExperienceController()!;
        while (experience.GetLevel() < level)
        {
            // Adds just what the current level still lacks: with a requirement of 45 and 20
            // already gained, it adds 25. The loop relies on each such grant raising the level.
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }
    }

    public static void SetBalance(double money) => Wallet.SetBalance(money, 0);

    /// <summary>
    /// Searches sales and storage expansions as one list; Single throws when the id is missing from
    /// both or occurs twice.
    /// </summary>
    public static ShopRoomExpansionTemplate Room(string id) =>
        Expansions.GetShopRoomExpansions().Concat(Expansions.GetStorageRoomExpansions()).Single(t => t.Id == id);

    public static ShopSignboardExpansionTemplate Signboard(string id) => Expansions.GetSignboardExpansions().Single(t => t.Id == id);
}
