/*
 * Checks in what order an entity ticks its logic components, and what happens when they are added
 * or removed between passes or in the middle of one. Three probes A, B and C are added in that
 * order and write their labels into one shared list, which the tests compare. An entity enrols
 * with the manager while it has something to tick and withdraws with its last tickable; physics
 * steps keep a separate set with the same rule.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntityTickTests : IDisposable
{
    private readonly LevelEntitiesManager _manager;
    private readonly List<string> _calls = [];
    private readonly EntityController _entity;
    private readonly ProbeLogic _a;
    private readonly ProbeLogic _b;
    private readonly ProbeLogic _c;

    public EntityTickTests()
    {
        // Scene objects are held in static state, so it is reset before and after each test to
        // keep entities of other tests out.
        SceneObjects.Reset();
        _manager = NewManager();
        _a = new ProbeLogic("A", _calls);
        _b = new DerivedProbeLogic("B", _calls);
        _c = new FurnitureLayerLogic("C", _calls);
        _entity = NewEntity("player", _a, _b, _c);
        _entity.Initialize(null, _manager);
        // Drops whatever the probes wrote during Initialize, leaving the list to hold ticks from
        // here on.
        _calls.Clear();
        _entity.AddTickable(_a);
        _entity.AddTickable(_b);
        _entity.AddTickable(_c);
    }

    public void Dispose() => SceneObjects.Reset();

    [Fact]
    public void TheLastAddedTicksFirstAndTheEntityEnrolsOnce()
    {
        // B is already subscribed. A second entry would show up as another "B" in the pass below.
        _entity.AddTickable(_b);
        _entity.Tick(0.016f);

        Assert.Equal(["C", "B", "A"], _calls);
        Assert.Equal([_entity], _manager.Tickables);
        Assert.True(_entity.IsTickEnrolled);
    }

    /// <summary>
    /// With the order A, B, C the pass runs from the end: C, B, A. When C removes A, A has not had
    /// its turn and is left out at once; when A removes C, C has already ticked and is missing from
    /// the next pass. The third row also pins the order: the next pass is C, B, so a removal during
    /// a pass keeps the others in place, unlike one made between passes.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> RemovalsDuringAPass => new()
    {
        // who removes, whom, ticked this pass, ticked the next pass
        { "B", "B", ["C", "B", "A"], ["C", "A"] },
        { "A", "C", ["C", "B", "A"], ["B", "A"] },
        { "C", "A", ["C", "B"], ["C", "B"] },
        { "C", "B", ["C", "A"], ["C", "A"] },
    };

    [Theory]
    [MemberData(nameof(RemovalsDuringAPass))]
    public void RemovingDuringAPassSkipsNoTickableAndTicksNoneTwice(string remover, string removed, string[] thisPass, string[] nextPass)
    {
        var byLabel = new Dictionary<string, ProbeLogic> { ["A"] = _a, ["B"] = _b, ["C"] = _c };
        // The removal runs inside the remover's own tick, while the entity is still walking its
        // tickables.
        byLabel[remover].OnTickAction = () => _entity.RemoveTickable(byLabel[removed]);

        _entity.Tick(0.016f);
        Assert.Equal(thisPass, _calls);

        // Without this the remover would ask for the same removal again in the second pass.
        byLabel[remover].OnTickAction = null;
        _calls.Clear();
        _entity.Tick(0.016f);
        Assert.Equal(nextPass, _calls);
    }

    [Fact]
    public void ATickableAddedDuringAPassFirstTicksInTheNext()
    {
        var late = new ProbeLogic("late", _calls);
        // The newcomer goes to the end, behind the point the backward walk has already reached, so
        // this pass doesn't meet it. The next pass starts from the end and ticks it first.
        _b.OnTickAction = () => _entity.AddTickable(late);

        _entity.Tick(0.016f);
        Assert.Equal(["C", "B", "A"], _calls);

        _b.OnTickAction = null;
        _calls.Clear();
        _entity.Tick(0.016f);
        Assert.Equal(["late", "C", "B", "A"], _calls);
    }

    [Theory]
    [InlineData("B", new[] { "C", "A" })]
    [InlineData("A", new[] { "B", "C" })]
    public void RemovingOutsideAPassMovesTheLastIntoTheGap(string removed, string[] tickOrder)
    {
        // A finished pass comes first, so the removal below also shows that the entity no longer
        // counts itself as being in a pass.
        _entity.Tick(0.016f);
        _calls.Clear();

        // From A, B, C, removing A puts C in its place, giving C, B, which ticks as B, C. Removing
        // B gives A, C, which ticks as C, A. Code that relies on tick order must expect it to
        // change here.
        _entity.RemoveTickable(removed == "A" ? _a : _b);
        _entity.Tick(0.016f);

        Assert.Equal(tickOrder, _calls);
    }

    [Fact]
    public void RemovingTheLastTickableWithdrawsTheEntityAndAddingOneEnrolsItAgain()
    {
        _entity.RemoveTickable(_a);
        _entity.RemoveTickable(_b);
        // C is still subscribed, so the entity has to stay enrolled until it goes too.
        Assert.Equal([_entity], _manager.Tickables);

        _entity.RemoveTickable(_c);
        Assert.Empty(_manager.Tickables);
        Assert.False(_entity.IsTickEnrolled);

        _entity.AddTickable(_a);
        Assert.Equal([_entity], _manager.Tickables);
        Assert.True(_entity.IsTickEnrolled);
    }

    [Fact]
    public void PhysicsStepsTickFromTheLastAndTheLastRemovalWithdrawsTheEntity()
    {
        // The constructor subscribed the probes for frame ticks alone; physics steps need their
        // own subscription, and B stays out of this one.
        _entity.AddFixedTickable(_a);
        _entity.AddFixedTickable(_c);
        _entity.FixedTick(0.02f);
        Assert.Equal(["C.fixed", "A.fixed"], _calls);
        Assert.Equal([_entity], _manager.FixedTickables);

        _entity.RemoveFixedTickable(_c);
        _entity.RemoveFixedTickable(_a);
        Assert.Empty(_manager.FixedTickables);
        Assert.False(_entity.IsFixedTickEnrolled);
    }

    [Fact]
    public void RemovingAnEarlierFixedTickableDuringAStepNeitherRepeatsNorSkipsOne()
    {
        _entity.AddFixedTickable(_a);
        _entity.AddFixedTickable(_b);
        _entity.AddFixedTickable(_c);
        // C runs first and removes A before A's turn, so both steps are expected to give C, B. The
        // list is not cleared between them, which makes a repeat or a skip in either step visible.
        _c.OnFixedTickAction = () => _entity.RemoveFixedTickable(_a);

        _entity.FixedTick(0.02f);
        _c.OnFixedTickAction = null;
        _entity.FixedTick(0.02f);

        Assert.Equal(["C.fixed", "B.fixed", "C.fixed", "B.fixed"], _calls);
    }

    [Fact]
    public void AFailedOrDestroyRequestedEntityTakesNoNewTickSubscriptions()
    {
        var late = new ProbeLogic("late", _calls);
        // The destroy queue isn't processed in this test, so the request merely marks the entity:
        // its three existing tickables still run, while new ones are turned away.
        _entity.RequestDestroy();
        _entity.AddTickable(late);
        _entity.AddFixedTickable(late);
        _entity.Tick(0.016f);
        Assert.Equal(["C", "B", "A"], _calls);
        Assert.Empty(_manager.FixedTickables);

        var other = NewEntity("dirt_decal");
        other.Initialize(null, _manager);
        // Setting the flag by hand puts the entity in the state a failed restore leaves it in,
        // without needing a component that throws.
        other.IsDisabled = true;
        other.AddTickable(late);
        Assert.DoesNotContain(other, _manager.Tickables);
    }
}
