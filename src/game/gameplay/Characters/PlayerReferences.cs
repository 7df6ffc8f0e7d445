namespace Player;

/// <summary>The parts of a character's template that its modules work on.</summary>
public sealed class PlayerReferences : Component
{
    public required List<ParticleSystem> confettiVfx { get; init; }

    public required ParticleSystem boosterVfx { get; init; }

    /// <summary>The skin's parent. Its scale is the body's scale.</summary>
    public required SceneObject skinHolder { get; init; }

    public required SceneObject canvasHolder { get; init; }

    public required SceneObject cameraPivot { get; init; }

    public required PlayerCanvas playerCanvas { get; init; }

    /// <summary>The object of the blob shadow's <see cref="SpriteRenderer"/>.</summary>
    public required SceneObject shadow { get; init; }

    public required MeshRenderer fogRenderer { get; init; }
}
