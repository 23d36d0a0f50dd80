/*
 * What a node answers to one tick; Running means it has not finished.
 */
namespace CoreScripts.Ai.BehaviorTree;

public enum BehaviourTreeStatus
{
    Success = 0,
    Failure = 1,
    Running = 2,
}
