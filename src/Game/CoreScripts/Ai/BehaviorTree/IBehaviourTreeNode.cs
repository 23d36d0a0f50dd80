namespace CoreScripts.Ai.BehaviorTree;

public interface IBehaviourTreeNode
{
    /// <summary>Advances the node by <paramref name="delta"/> seconds.</summary>
    BehaviourTreeStatus Tick(float delta);

    /// <summary>Returns the node to its initial state.</summary>
    void ResetState();

    /// <summary>The name given at construction, for display only.</summary>
    string GetName();
}
