/*
 * Feeds small JSON blocks to PlayerLocationLevelProperties.FromJson and checks that a missing or
 * null block gives the shared Empty instance, while a block that is present, even an empty object,
 * gives an instance other than Empty with zero for what it leaves out.
 */
using System.Numerics;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

public sealed class PlayerLocationLevelPropertiesTests
{
    [Theory]
    [InlineData("{}", true, 0f, 0f)]
    [InlineData("""{"player_location_level_properties": null}""", true, 0f, 0f)]
    [InlineData("""{"player_location_level_properties": {}}""", false, 0f, 0f)]
    [InlineData("""{"player_location_level_properties": {"spawn_rotation": 45}}""", false, 0f, 45f)]
    [InlineData("""{"player_location_level_properties": {"spawn_position": [1, 2, 3]}}""", false, 1f, 0f)]
    public void TheBlockReadsWithZeroForWhatItLeavesOutAndTheSharedDefaultWhenAbsent(string json, bool empty, float x, float rotation)
    {
        var properties = PlayerLocationLevelProperties.FromJson(JsonNode.Parse(json).Node);

        Assert.Equal(empty, properties.IsEmpty);
        Assert.Equal(empty, ReferenceEquals(properties, PlayerLocationLevelProperties.Empty));
        Assert.Equal(x, properties.SpawnPosition.X);
        // Rows carry just X, so x also picks the whole vector: 1 means [1, 2, 3] was read in
        // order.
        Assert.Equal(x == 0f ? Vector3.Zero : new Vector3(1, 2, 3), properties.SpawnPosition);
        Assert.Equal(rotation, properties.SpawnRotation);
    }
}
