/*
 * Routine makes the step loop enter a nested body at once; the other kinds suspend it.
 */
namespace Engine.Routines;

internal enum RoutineWaitKind
{
    EndOfFrame,
    Seconds,
    Until,
    Routine,
}
