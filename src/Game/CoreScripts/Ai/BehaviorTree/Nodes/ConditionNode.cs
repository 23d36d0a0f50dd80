namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Succeeds when every condition holds, testing them in order and stopping at the first that does not.</summary>
public sealed class ConditionNode(string name, params Func<bool>[] conditions) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta)
    {
        foreach (var condition in conditions)
        {
            if (!condition())
            {
                return BehaviourTreeStatus.Failure;
            }
        }

        return BehaviourTreeStatus.Success;
    }

    public void ResetState()
    {
    }

    public string GetName() => name;
}
