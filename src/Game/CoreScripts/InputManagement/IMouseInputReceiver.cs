/*
 * Takes mouse presses, releases, drags and scrolling, each with the position where it happened.
 */
using System.Numerics;

namespace CoreScripts.InputManagement;

public interface IMouseInputReceiver
{
    void OnMouseDown(Vector2 position);

    void OnMouseUp(Vector2 position);

    void OnMouseDrag(Vector2 position);

    void OnMouseScroll(Vector2 position, float delta);
}
