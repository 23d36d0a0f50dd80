namespace CoreScripts.Ai.BehaviorTree;

/// <summary>The top of a <see cref="BehaviourTree"/>. To the tree it always succeeds; only its scan of the children stops early.</summary>
public sealed class BehaviourTreeRootNode : IParentBehaviourTreeNode
{
    public const string RootName = "_root";

    private readonly List<IBehaviourTreeNode> _children = [];

    public BehaviourTreeRootNode(BehaviourTree owner) => Owner = owner;

    public BehaviourTree Owner { get; }

    public void AddChild(IBehaviourTreeNode child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!_children.Contains(child, ReferenceEqualityComparer.Instance))
        {
            _children.Add(child);
        }
    }

    /// <summary>Ticks the children in order until one does not succeed, and answers that one's result.</summary>
    public BehaviourTreeStatus TickChildren(float delta)
    {
        foreach (var child in _children)
        {
            var status = child.Tick(delta);
            if (status != BehaviourTreeStatus.Success)
            {
                return status;
            }
        }

        return BehaviourTreeStatus.Success;
    }

    public void ResetChildren()
    {
        foreach (var child in _children)
        {
            child.ResetState();
        }
    }

    public BehaviourTreeStatus Tick(float delta)
    {
        TickChildren(delta);
        return BehaviourTreeStatus.Success;
    }

    /// <summary>Nothing of its own to reset: the tree resets the children through <see cref="ResetChildren"/>.</summary>
    public void ResetState()
    {
    }

    public string GetName() => RootName;
}
