/*
 * Tracks the shop's level and its progress in experience, and writes both to the save model as
 * they change. The constructor loads the saved pair, brings it into range and derives the maximum
 * flag and the current requirement from the level. AddExperience and ReduceExperience change the
 * experience and announce it by event; a gain that meets the requirement goes on to LevelUp, which
 * derives the two again. A level change without that step would leave the getters returning stale
 * values.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

/// <summary>
/// The shop's level and experience: served customers add to it, complaints take from it, and enough of it
/// raises the level by one at a time. The last level only fills up to its requirement.
/// </summary>
public sealed class ShopExperienceController
{
    private readonly ShopExperienceTemplate _template;
    private readonly ShopExperienceControllerSaveModel _saveModel;
    private int _level;
    private int _experience;
    private bool _isMaxLevel;
    private int _currentRequirement;

    public ShopExperienceController(ShopExperienceTemplate template, ShopExperienceControllerSaveModel saveModel)
    {
        _template = template;
        _saveModel = saveModel;
        var requirements = template.ExperienceRequirementPerLevel;
        if (requirements.Count == 0)
        {
            Log.Warning(ShopManagementConstants.NoExperienceRequirementsMessage);
        }

        _level = saveModel.CurrentLevel.Get();
        // The number of requirements is the highest level, so three entries allow levels 1 to 3;
        // an empty list still allows level 1.
        var maxLevel = Math.Max(requirements.Count, 1);
        if (_level < 1 || _level > maxLevel)
        {
            var clamped = Math.Clamp(_level, 1, maxLevel);
            Log.Warning(ShopManagementConstants.SavedLevelClampedMessage, _level, clamped);
            _level = clamped;
            saveModel.CurrentLevel.Set(_level);
        }

        _experience = saveModel.CurrentExperience.Get();
        if (_experience < 0)
        {
            Log.Warning(ShopManagementConstants.SavedExperienceClampedMessage, _experience);
            _experience = 0;
            saveModel.CurrentExperience.Set(0);
        }

        UpdateRequirement();
    }

    public int GetLevel() => _level;

    public int GetExperience() => _experience;

    public bool IsMaxLevel() => _isMaxLevel;

    public int GetCurrentRequirement() => _currentRequirement;

    public bool IsLevelReached(int level) => _level >= level;

    /// <summary>
    /// The cast keeps the fraction: 50 of 200 gives 0.25, where integer division would give 0.
    /// </summary>
    public float GetLevelProgress() =>
        _currentRequirement <= 0 ? 0f : Math.Clamp((float)_experience / _currentRequirement, 0f, 1f);

    public void AddExperience(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        if (_isMaxLevel)
        {
            // Capped at the last requirement: 95 + 10 against 100 stops at 100, while the event
            // still carries the full gain of 10.
            _experience = Math.Min(_experience + amount, _currentRequirement);
            _saveModel.CurrentExperience.Set(_experience);
            EventBus.Raise(ShopManagementConstants.ExpGainedEvent, new ShopExperienceChange(amount, amount, _experience));
            return;
        }

        _experience += amount;
        Log.Info(ShopManagementConstants.ExperienceIncreasedMessage, _experience, amount);
        EventBus.Raise(ShopManagementConstants.ExpGainedEvent, new ShopExperienceChange(amount, amount, _experience));
        if (_experience >= _currentRequirement)
        {
            // The surplus carries over: 90 + 30 against 100 leaves 20 in the next level. It is
            // worked out before LevelUp, so handlers of the level-up event already see the
            // remainder.
            _experience -= _currentRequirement;
            LevelUp();
        }

        _saveModel.CurrentExperience.Set(_experience);
    }

    public void ReduceExperience(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        // Stops at zero and leaves the level alone: 30 - 50 gives 0, and the event still reports a
        // change of -50.
        _experience = Math.Max(_experience - amount, 0);
        Log.Info(ShopManagementConstants.ExperienceReducedMessage, _experience, amount);
        EventBus.Raise(ShopManagementConstants.ExpReducedEvent, new ShopExperienceChange(-amount, amount, _experience));
        _saveModel.CurrentExperience.Set(_experience);
    }

    private void LevelUp()
    {
        _level++;
        _saveModel.CurrentLevel.Set(_level);
        UpdateRequirement();
        EventBus.Raise(ShopManagementConstants.LevelUpEvent, _level);
    }

    // Without requirements there is no next level: the shop counts as at its last one, with nothing to fill.
    private void UpdateRequirement()
    {
        var requirements = _template.ExperienceRequirementPerLevel;
        _isMaxLevel = _level >= requirements.Count;
        // Levels start at 1 and the list at 0, so level 2 reads entry 1.
        _currentRequirement = requirements.Count == 0 ? 0 : requirements[Math.Clamp(_level - 1, 0, requirements.Count - 1)];
    }
}
