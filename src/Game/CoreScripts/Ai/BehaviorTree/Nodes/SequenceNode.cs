namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Runs its children in order until one does not succeed; succeeds when all of them succeed (and when it has none).</summary>
public sealed class SequenceNode(string name, params IBehaviourTreeNode[] children)
    : CompositeNode(name, children, BehaviourTreeStatus.Success);
