namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

/// <summary>One gain or loss of experience: the signed change, its size and the experience after it.</summary>
public sealed record ShopExperienceChange(int Change, int AbsoluteChange, int Experience);
