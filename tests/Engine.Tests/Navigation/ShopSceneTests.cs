/*
 * Runs path queries against the real shop scene, loaded through a headless engine host. The
 * constructor starts the host, asks for the scene and runs one frame; the theory then asks for a
 * path from one street point to each listed place. xUnit repeats this setup for every row, so no
 * row sees another's state.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Resources;

namespace Engine.Tests.Navigation;

/// <summary>The shop's own scene: its floors, walls and doorways as the content has them.</summary>
public sealed class ShopSceneTests : IDisposable
{
    /// <summary>
    /// The common start of all rows, so each result depends on the target alone.
    /// </summary>
    private static readonly Vector3 StreetSouth = new(-36.6f, 0f, -36f);

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-nav-shop-").FullName;
    private readonly EngineHost _host;

    public ShopSceneTests()
    {
        _host = new EngineHost(
            new HostOptions { Headless = true, Frames = 1, DataDirectory = _dataDirectory },
            new HeadlessDisplay(),
            () => new IdleEntry(),
            writeLogFile: false);
        // The load is not awaited; the single frame run after it is what the test relies on to
        // have the scene in place before any query.
        SceneManager.LoadSceneAsync("shop_1_scene");
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        // The host goes first, since it was given the directory that is deleted next.
        _host.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// The first value only labels a failure. The road row expects Partial: a path is found, but it
    /// stops short of the target.
    /// </summary>
    public static TheoryData<string, Vector3, NavMeshPathStatus> Places => new()
    {
        { "the shop's main entry", new Vector3(-35.4f, 0f, -5f), NavMeshPathStatus.Complete },
        { "the shelf of the tutorial in the sales room", new Vector3(-30f, 0f, -6.1f), NavMeshPathStatus.Complete },
        { "a staff rest point in the storage room", new Vector3(-22.4f, 0f, -1.8f), NavMeshPathStatus.Complete },
        { "the delivery point in the back yard", new Vector3(-19.2f, 0f, -3.25f), NavMeshPathStatus.Complete },
        { "the far end of the street", new Vector3(-36.6f, 0f, 28f), NavMeshPathStatus.Complete },
        { "the middle of the road", new Vector3(-42.4f, 0f, -5f), NavMeshPathStatus.Partial },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void ACustomerFromTheStreetFindsItsWayThroughTheDoorways(string place, Vector3 target, NavMeshPathStatus expected)
    {
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(StreetSouth, target, path), place);

        Assert.Equal(expected, path.Status);
        // Only a complete path must end exactly on the target; a partial one ends at some other
        // point, which is not checked here.
        if (expected == NavMeshPathStatus.Complete)
        {
            Assert.Equal(target, path.Corners[^1]);
        }
    }

    /// <summary>
    /// The host needs an entry to drive. Its empty methods leave the loaded scene as the only thing
    /// under test.
    /// </summary>
    private sealed class IdleEntry : IEngineEntry
    {
        public void Start()
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
