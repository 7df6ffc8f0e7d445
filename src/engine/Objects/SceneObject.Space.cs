namespace SecondHelping.Engine;

// Space is left-handed: x right, y up, z forward. Angles are degrees.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private RectFrame? _frame;

    // A frame reads many world matrices, most of objects that have not moved since the last read: each object keeps
    // its last one, with what it was worked out from. Every change to what places an object in its parent's space
    // counts a move; a frame counts as a change to its children's places too, which hang from its rectangle. A world
    // matrix holds while its object has not moved and its parent's holds, which the parent's count of its own
    // workings-out tells. What is kept comes with the first read, as effects make objects every frame that nothing
    // reads the place of.
    private int _moves;
    private KeptWorld? _kept;

    /// <summary>The object's rectangle on a canvas. Reading it makes the object a piece of interface.</summary>
    public RectFrame Frame
    {
        get
        {
            if (_frame is null)
            {
                _frame = new RectFrame(this) { AnchoredPosition = _localPosition.XY() };
                NoteMove();
            }

            return _frame;
        }
    }

    public bool HasFrame => _frame is not null;

    public Vector3 LocalPosition
    {
        get => _frame is null ? _localPosition : new Vector3(_frame.LocalPosition, _localPosition.Z);
        set
        {
            if (!Maths.SameBits(_localPosition, value))
                (_localPosition, _moves) = (value, _moves + 1);
            _frame?.LocalPosition = value.XY();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (!Maths.SameBits(field, value))
                (field, _moves) = (value, _moves + 1);
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            var was = _localScale;
            SetScale(value);
            if (was == Vector3.Zero && value != Vector3.Zero)
                ShowOwedPoses(this);
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler => Rotation.ToEuler();

    /// <summary>The product of the scales up the tree; exact while no rotated parent is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From this object's space to its parent's, as drawn: running punches and shakes included.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var (position, scale) = (LocalPosition, LocalScale);
            Jolt?.Apply(ref position, ref scale);

            // Most objects are not turned, and then the product is the scale alone, to the last bit: adding zero
            // makes a scale of minus zero plus zero, as the product would.
            var matrix = LocalRotation == Quaternion.Identity
                ? Matrix4x4.CreateScale(scale + Vector3.Zero)
                : Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Keep().Matrix;

    internal Jolt? Jolt { get; set; }

    private Vector3 _localScale = Vector3.One;

    /// <summary>Whether an object above this one is drawn at a scale of nothing, so that none of this one shows.</summary>
    internal bool IsFlattenedAbove
    {
        get
        {
            for (var above = Parent; above is not null; above = above.Parent)
            {
                var (position, scale) = (Vector3.Zero, above.LocalScale);
                above.Jolt?.Apply(ref position, ref scale);
                if (scale == Vector3.Zero)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Answers a question about the object as it would stand at another scale, which it is given back afterwards.
    /// Nothing is posed for the scale asked about, as nothing is drawn at it.
    /// </summary>
    public TAnswer AsIfScaled<TState, TAnswer>(Vector3 scale, TState state, Func<TState, TAnswer> ask)
    {
        var was = _localScale;
        SetScale(scale);
        try
        {
            return ask(state);
        }
        finally
        {
            SetScale(was);
        }
    }

    /// <summary>How often what places the object, or its children, has changed: it tells whether anything has.</summary>
    internal int Moves => _moves;

    /// <summary>Counts a change to what places the object, or its children, that its setters do not see.</summary>
    internal void NoteMove() => _moves++;

    // The kept world matrix, worked out anew if it no longer holds. The parent's comes first, and tells whether it
    // was worked out anew since this one was.
    private KeptWorld Keep()
    {
        var (parent, kept) = (Parent, _kept ??= new KeptWorld());
        var above = parent?.Keep();
        if (kept.Moves == _moves && kept.Parent == parent && (above is null || kept.ParentWorkings == above.Workings))
            return kept;

        kept.Matrix = above is null ? LocalMatrix : LocalMatrix * above.Matrix;
        (kept.Moves, kept.Parent, kept.ParentWorkings) = (_moves, parent, above?.Workings ?? 0);
        kept.Workings++;
        return kept;
    }

    private void SetScale(Vector3 scale)
    {
        if (!Maths.SameBits(_localScale, scale))
            (_localScale, _moves) = (scale, _moves + 1);
    }

    // What an animator left unposed while this was scaled to nothing shows at once, for whatever still reads it
    // this frame.
    private static void ShowOwedPoses(SceneObject node)
    {
        node.Find<Animator>()?.ShowOwedPose();
        for (var i = 0; i < node.Children.Count; i++)
            ShowOwedPoses(node.Children[i]);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; its origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Matrix4x4.Invert(LocalMatrix, out var inverse) ? Vector3.Transform(inParent, inverse) : Vector3.Zero;
    }

    private sealed class KeptWorld
    {
        public Matrix4x4 Matrix;
        public int Moves = -1;
        public SceneObject? Parent;
        public int ParentWorkings;
        public int Workings;
    }
}
