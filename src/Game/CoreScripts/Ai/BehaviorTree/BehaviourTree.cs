namespace CoreScripts.Ai.BehaviorTree;

/// <summary>
/// A tree of nodes built in code by its owner, who ticks it once per frame. The root runs its children in
/// order each tick, stopping after the first that does not succeed.
/// </summary>
public sealed class BehaviourTree
{
    private bool _resetRequested;

    public BehaviourTree() => Root = new BehaviourTreeRootNode(this);

    public BehaviourTreeRootNode Root { get; }

    /// <summary>Adds the node under the root unless it is already there.</summary>
    public void AddNode(IBehaviourTreeNode node) => Root.AddChild(node);

    public void Tick(float delta)
    {
        if (_resetRequested)
        {
            Root.ResetChildren();
            _resetRequested = false;
        }

        Root.TickChildren(delta);
    }

    /// <summary>The next tick resets the root's children before ticking them.</summary>
    public void RequestReset() => _resetRequested = true;
}
