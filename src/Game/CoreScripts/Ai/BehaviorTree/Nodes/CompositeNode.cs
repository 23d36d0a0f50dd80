namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>
/// Ticks its children in order for as long as they answer the status that lets it go on, and answers the first
/// other result. A running child is resumed on the next tick without ticking the children before it again;
/// once the node finishes, it starts from its first child.
/// </summary>
public abstract class CompositeNode : IParentBehaviourTreeNode
{
    private readonly string _name;
    private readonly List<IBehaviourTreeNode> _children;
    private readonly BehaviourTreeStatus _goOnStatus;
    private int _currentIndex;

    protected CompositeNode(string name, IBehaviourTreeNode[] children, BehaviourTreeStatus goOnStatus)
    {
        _name = name;
        _children = [.. children];
        _goOnStatus = goOnStatus;
    }

    /// <summary>Appends the child unless it is already one (the constructor's children are taken as given).</summary>
    public void AddChild(IBehaviourTreeNode child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!_children.Contains(child, ReferenceEqualityComparer.Instance))
        {
            _children.Add(child);
        }
    }

    public BehaviourTreeStatus Tick(float delta)
    {
        while (_currentIndex < _children.Count)
        {
            var status = _children[_currentIndex].Tick(delta);
            if (status != _goOnStatus)
            {
                if (status != BehaviourTreeStatus.Running)
                {
                    _currentIndex = 0;
                }

                return status;
            }

            _currentIndex++;
        }

        _currentIndex = 0;
        return _goOnStatus;
    }

    /// <summary>Resets only the child it stands on; the children passed over keep their state.</summary>
    public void ResetState()
    {
        if (_currentIndex < _children.Count)
        {
            _children[_currentIndex].ResetState();
        }

        _currentIndex = 0;
    }

    public string GetName() => _name;
}
