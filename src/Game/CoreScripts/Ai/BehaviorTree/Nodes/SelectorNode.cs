namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Tries its children in order until one does not fail; fails when all of them fail (and when it has none).</summary>
public sealed class SelectorNode(string name, params IBehaviourTreeNode[] children)
    : CompositeNode(name, children, BehaviourTreeStatus.Failure);
