namespace Engine.Ui.Atlases;

/// <summary>One drawing step of a sprite recipe.</summary>
public interface IUiShape
{
    void Paint(UiCanvas canvas);
}
