namespace Tarrowin.Engine;

/// <summary>
/// Works on the picture of the camera whose <see cref="Camera.Effects"/> hold it, before the UI is laid over it.
/// </summary>
public interface IImageEffect
{
    void OnBeforeRender();

    /// <summary>Records the steps that fill the destination from the source.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture destination, CommandBuffer commands);
}
