using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Drawing;

/// <summary>
/// One widget to draw, in order: the matrix from its local units to its root's units (to world space
/// for UI standing in the 3D world), its colour with the final alpha, and the clip rectangle in root
/// units, if a panel clips it.
/// </summary>
public readonly record struct UiDrawItem(UiWidget Widget, Matrix4x4 LocalToTarget, Color Color, UiRectangle? Clip);
