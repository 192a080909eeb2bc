namespace Engine;

/// <summary>Draws the enabled canvases and cameras at the frame's drawing step.</summary>
public interface IDisplay
{
    void Draw();
}
