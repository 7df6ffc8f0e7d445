namespace SecondHelping.Engine;

/// <summary>The switches of the drawing as a whole.</summary>
public sealed class RenderPipelineAsset
{
    /// <summary>Whether effects may read the scene's depth. None of the built-in shadings needs to.</summary>
    public bool DepthTexture { get; set; }
}
