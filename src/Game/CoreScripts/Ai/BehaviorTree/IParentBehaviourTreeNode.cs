/*
 * The root and composite nodes append a child here, ignoring one they already hold.
 */
namespace CoreScripts.Ai.BehaviorTree;

public interface IParentBehaviourTreeNode : IBehaviourTreeNode
{
    void AddChild(IBehaviourTreeNode child);
}
