using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// The limited-time offer's section of the world save. Building it always creates its three members,
/// with the stored values or the defaults, so the next world save holds all three.
/// </summary>
public sealed class LimitedOfferManagerSaveModel
{
    public const string LastCheckInTsKey = "LastCheckInTs";
    public const string SecondsPassedKey = "SecondsPassed";
    public const string StateKey = "State";

    public LimitedOfferManagerSaveModel(JsonNode section)
    {
        LastCheckInTs = new SavedDateTime(section.GetNode(LastCheckInTsKey), WallClock.UtcNow);
        SecondsPassed = new SavedFloat(section.GetNode(SecondsPassedKey), 0f);
        State = new SavedString(section.GetNode(StateKey), LimitedOfferStateNames.ToText(LimitedOfferState.NotStarted));

        Json = JsonNode.CreateObject();
        Json.AddField(LastCheckInTsKey, LastCheckInTs.GetNode());
        Json.AddField(SecondsPassedKey, SecondsPassed.GetNode());
        Json.AddField(StateKey, State.GetNode());
    }

    public SavedDateTime LastCheckInTs { get; }

    public SavedFloat SecondsPassed { get; }

    public SavedString State { get; }

    public JsonNode Json { get; }

    public JsonNode GetNode() => Json;
}
