/*
 * Draws the level's characters in software into a grid of screen cells, then reads faults off that
 * grid. Now is the way in: it runs Film, which sends every mesh through Draw and Fill, and then
 * Judge, which compares the filled grid with the heads and labels. Film has to come first, because
 * Judge relies on the character list, the head cells and the depths it leaves behind. An instance
 * describes a single frame, so a later frame needs another call to Now.
 */
using SecondHelping.Content;

namespace SecondHelping.Harness;

/// <summary>
/// What the level's camera shows of its characters in the present frame: their meshes are posed and projected as a
/// window would draw them, onto a coarse grid that keeps the nearest surface of each cell. The faults are the heads
/// and faces that something else covers, the player's weight laid over a head, the bots' names that cannot be read
/// in full, and the bots that stand on nothing.
/// </summary>
public sealed class Framing
{
    // In pixels of the screen: a cell of the grid, and the least of a head that counts as seen.
    private const int Cell = 6;
    /// <summary>
    /// The side of a square: 6 * 6 / (6 * 6) makes one cell, so at these values a head is skipped
    /// only when it fills no cell at all.
    /// </summary>
    private const int SmallestHead = 6;

    // Shares of a head's cells that may be under something else: the edge of a hat brim, a cheek behind a thumb.
    private const float MostCovered = 0.04f;

    /// <summary>
    /// Matched against joint names for skinned vertices and against scene object names for rigid
    /// parts.
    /// </summary>
    private static readonly string[] HeadBones = ["Head", "Features"];

    private readonly int _columns = (int)(Device.ScreenSize.X / Cell);
    private readonly int _rows = (int)(Device.ScreenSize.Y / Cell);
    /// <summary>
    /// The nearest depth in each cell, indexed as row * _columns + column; infinity where nothing
    /// was drawn.
    /// </summary>
    private readonly float[] _depth;
    /// <summary>
    /// Who owns that nearest surface: -1 for nobody, 0 for the player, then the bots, then the food
    /// of each in the same order.
    /// </summary>
    private readonly int[] _owner;
    /// <summary>
    /// For each character, the cells its head would fill and its nearest depth there, recorded even
    /// where something else is in front.
    /// </summary>
    private readonly List<Dictionary<int, float>> _heads = [];
    private readonly List<PlayerController> _characters = [];
    private readonly Camera _camera = Camera.Main ?? throw new InvalidOperationException("Nothing films the level.");

    private Framing()
    {
        _depth = new float[_columns * _rows];
        _owner = new int[_columns * _rows];
        Array.Fill(_depth, float.PositiveInfinity);
        Array.Fill(_owner, -1);
    }

    /// <summary>What is wrong with the picture, one line a fault with its extent; empty when all is well.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Films the level as it is now.</summary>
    public static Framing Now()
    {
        var framing = new Framing();
        framing.Film();
        framing.Judge();
        return framing;
    }

    /// <summary>The screen's rectangle that the text of a label takes.</summary>
    public static Rect TextOf(Label label)
    {
        // The box is estimated rather than measured: it takes the text as one line centred in its
        // frame, no wider than the frame.
        var frame = label.Object.Frame.Bounds;
        var width = MathF.Min(frame.Size.X, Typeface.Width(label.Text) * label.FontSize);
        // A frame without a positive height sets no limit, so the font size stands alone.
        var height = MathF.Min(frame.Size.Y is > 0 and var limit ? limit : label.FontSize, label.FontSize);
        var inner = new Rect(frame.Centre - new Vector2(width, height) / 2, new Vector2(width, height));
        var (a, b) = (Canvas.ToScreen(label.Object, inner.Min), Canvas.ToScreen(label.Object, inner.Max));
        // The corners may swap order on the way to the screen, so the rectangle is rebuilt from
        // their minimum and absolute difference.
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private void Film()
    {
        var level = World.Get<LevelManager>();
        // The player must go in first: index 0 means the player in the owners and in the messages.
        _characters.Add(level.LocalPlayer);
        _characters.AddRange(level.enemiesHolder.Children.Select(bot => bot.Get<PlayerController>()));
        for (var i = 0; i < _characters.Count; i++)
        {
            _heads.Add([]);
            var rig = _characters[i].PlayerReferences;
            foreach (var renderer in rig.skinHolder.FindAllBelow<MeshRenderer>())
            {
                // Its own food never hides a character, which brings it to its mouth at every bite.
                var food = renderer.Object.FindAbove<PlayerSportObject>() is not null;
                Draw(renderer, owner: food ? FoodOf(i) : i, head: food ? null : _heads[i]);
            }
        }
    }

    /// <summary>
    /// Food gets an owner number of its own, so that it can be named as the culprit: with four
    /// characters, the food of bot 1 is 5, and CharacterOf(5) gives 1 again.
    /// </summary>
    private int FoodOf(int character) => _characters.Count + character;

    private int CharacterOf(int owner) => owner >= _characters.Count ? owner - _characters.Count : owner;

    private void Judge()
    {
        var weight = _characters[0].PlayerReferences.playerCanvas.massText;
        var weightBox = weight.Object.IsActiveInWorld ? TextOf(weight) : (Rect?)null;
        for (var i = 0; i < _characters.Count; i++)
        {
            var head = _heads[i];
            var who = i == 0 ? "the player" : $"bot {i}";
            if (head.Count < SmallestHead * SmallestHead / (Cell * Cell))
                continue;

            // A head cell is covered when a surface of another character or its food is strictly
            // nearer than the head. The character's own body and food do not count.
            var covered = head.Where(cell => _owner[cell.Key] is var owner && owner >= 0 && owner != i
                && owner != FoodOf(i) && _depth[cell.Key] < cell.Value).Select(cell => cell.Key).ToList();
            // Of 60 head cells the limit is 2.4, so two covered cells pass and three are a fault.
            if (covered.Count > MostCovered * head.Count)
                Faults.Add($"the head of {who} is behind {Coverer(covered, i)} ({Share(covered.Count, head.Count)})");

            // The label is not in the depth grid, so this is a flat test of whether cell centres
            // lie in its box.
            var under = weightBox is { } box ? head.Keys.Count(cell => box.Contains(CentreOf(cell))) : 0;
            if (under > MostCovered * head.Count)
                Faults.Add($"the weight label lies over the head of {who} ({Share(under, head.Count)})");
        }

        for (var i = 1; i < _characters.Count; i++)
            JudgeBot(i, weightBox);
    }

    private void JudgeBot(int index, Rect? weightBox)
    {
        var bot = _characters[index];
        // A bot scaled to nothing cannot be seen, so none of its checks apply.
        if (bot.Object.LocalScale.Y == 0)
            return;

        var feet = bot.Object.Position;
        if (_heads[index].Count > 0 && !LevelWorld.IsOnLand(feet))
            Faults.Add($"bot {index} stands on nothing");

        // A name shows once it is more there than not; while it fades in or out it may still be sliding. A bot that
        // stands at full size in the picture is never nameless.
        var name = bot.PlayerReferences.playerCanvas.nickText;
        if (!name.IsRunning || name.Object.FindAbove<CanvasGroup>() is { Alpha: < 0.5f })
        {
            // A bot still growing or shrinking may lack a name; one at exactly full size may not.
            if (bot.Object.LocalScale.Y == 1 && _heads[index].Count > 0)
                Faults.Add($"bot {index} shows, but its name is hidden");
            return;
        }

        var box = TextOf(name);
        var depth = _camera.WorldToViewport(name.Object.Position).Z;
        if (box.Min.X < 0 || box.Min.Y < 0 || box.Max.X > Device.ScreenSize.X || box.Max.Y > Device.ScreenSize.Y)
            Faults.Add($"the name of bot {index} runs off the screen ({box.Min.X:0}, {box.Max.X:0})");
        if (weightBox is { } weight && Overlap(box, weight))
            Faults.Add($"the name of bot {index} runs into the player's weight");

        // Unlike a head, a name has no tolerance: one cell with a nearer surface of another
        // character or its food is a fault.
        var hidden = CellsOf(box)
            .Where(cell => _owner[cell] >= 0 && CharacterOf(_owner[cell]) != index && _depth[cell] < depth).ToList();
        if (hidden.Count > 0)
            Faults.Add($"the name of bot {index} is behind {Coverer(hidden, index)}");
    }

    private string Coverer(IEnumerable<int> cells, int under)
    {
        var owners = cells.Select(cell => _owner[cell]).Where(owner => owner >= 0 && CharacterOf(owner) != under);
        var names = owners.Distinct().Select(owner => owner >= _characters.Count
            ? $"the food of {(CharacterOf(owner) == 0 ? "the player" : $"bot {CharacterOf(owner)}")}"
            : owner == 0 ? "the player" : $"bot {owner}");
        return string.Join(" and ", names.DefaultIfEmpty("another"));
    }

    private static string Share(int part, int whole) => $"{100f * part / whole:0}%";

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Undoes the row and column packing: with 180 columns, cell 365 is column 5 of row 2, and its
    /// centre is at pixel (33, 15).
    /// </summary>
    private Vector2 CentreOf(int cell) => new((cell % _columns + 0.5f) * Cell, (cell / _columns + 0.5f) * Cell);

    /// <summary>
    /// Clamping to the grid keeps a box that hangs over the screen's edge from indexing outside the
    /// arrays.
    /// </summary>
    private IEnumerable<int> CellsOf(Rect box)
    {
        var (x0, y0) = (Math.Max(0, (int)(box.Min.X / Cell)), Math.Max(0, (int)(box.Min.Y / Cell)));
        var (x1, y1) = (Math.Min(_columns - 1, (int)(box.Max.X / Cell)), Math.Min(_rows - 1, (int)(box.Max.Y / Cell)));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                yield return y * _columns + x;
        }
    }

    private void Draw(MeshRenderer renderer, int owner, Dictionary<int, float>? head)
    {
        var data = renderer.Mesh.Data;
        var skeleton = (renderer as SkinnedMeshRenderer)?.Skeleton;
        // Skinned vertices are posed in the skeleton's space, so its matrix takes them to the
        // world; a rigid mesh uses its own.
        var toWorld = (skeleton?.Object ?? renderer.Object).WorldMatrix;
        var pose = new Matrix4x4[Skeleton.MaxBones];
        skeleton?.WritePose(pose);
        var weights = (renderer as SkinnedMeshRenderer)?.ShapeWeights ?? default;

        var onScreen = new Vector3[data.Vertices.Length];
        var ofHead = new bool[data.Vertices.Length];
        var rigidHead = skeleton is null && IsOnHead(renderer.Object);
        for (var v = 0; v < data.Vertices.Length; v++)
        {
            var vertex = data.Vertices[v];
            var point = vertex.Position;
            if (skeleton is not null)
            {
                // Blend shapes shift the vertex in its unposed position, so they must be added
                // before the bones move it.
                for (var s = 0; s < data.BlendShapes.Length; s++)
                    point += data.BlendShapes[s].Positions[v] * weights[s];
                // The weight is the share of BoneB: at 0.25 the vertex follows BoneA by three
                // quarters, and BoneA also decides whether it belongs to the head.
                var bone = Matrix4x4.Lerp(pose[vertex.BoneA], pose[vertex.BoneB], vertex.Weight);
                point = Vector3.Transform(point, bone);
                var chief = vertex.Weight > 0.5f ? vertex.BoneB : vertex.BoneA;
                ofHead[v] = HeadBones.Contains(skeleton.Joints[chief].Name);
            }
            else
            {
                ofHead[v] = rigidHead;
            }

            var seen = _camera.WorldToViewport(Vector3.Transform(point, toWorld));
            // X and Y become pixels, while Z stays the depth from the camera that Fill compares.
            onScreen[v] = new Vector3(seen.X * Device.ScreenSize.X, seen.Y * Device.ScreenSize.Y, seen.Z);
        }

        for (var t = 0; t + 2 < data.Indices.Length; t += 3)
        {
            var (a, b, c) = (data.Indices[t], data.Indices[t + 1], data.Indices[t + 2]);
            // All three corners must be on the head, so triangles that straddle the neck count as
            // body.
            var isHead = head is not null && ofHead[a] && ofHead[b] && ofHead[c];
            Fill(onScreen[a], onScreen[b], onScreen[c], owner, isHead ? head : null);
        }
    }

    /// <summary>
    /// The name alone is not enough: the matching object must also have a skeleton above it.
    /// </summary>
    private static bool IsOnHead(SceneObject part)
    {
        for (var node = part; node is not null; node = node.Parent)
        {
            if (HeadBones.Contains(node.Name) && node.FindAbove<Skeleton>() is not null)
                return true;
        }

        return false;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, int owner, Dictionary<int, float>? head)
    {
        // A triangle with any corner at or behind the camera is dropped whole, since its
        // projection would be meaningless.
        if (a.Z <= 0.01f || b.Z <= 0.01f || c.Z <= 0.01f)
            return;

        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (x0, x1) = (Bound(min.X, _columns), Bound(max.X, _columns));
        var (y0, y1) = (Bound(min.Y, _rows), Bound(max.Y, _rows));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector3((x + 0.5f) * Cell, (y + 0.5f) * Cell, 0);
                // Dividing by the signed area makes the three weights positive inside the triangle
                // whichever way it winds, so both faces are drawn.
                var (wa, wb, wc) = (Edge(b, c, p) / area, Edge(c, a, p) / area, Edge(a, b, p) / area);
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;

                // The weights add up to 1: 0.5, 0.25 and 0.25 over depths 4, 8 and 8 give 6.
                var depth = wa * a.Z + wb * b.Z + wc * c.Z;
                var cell = y * _columns + x;
                // Recorded before the depth test and apart from it, or a covered head would lose
                // the very cells that prove it is covered.
                if (head is not null)
                    head[cell] = MathF.Min(head.GetValueOrDefault(cell, float.PositiveInfinity), depth);
                // On equal depth the surface drawn first keeps the cell.
                if (depth < _depth[cell])
                    (_depth[cell], _owner[cell]) = (depth, owner);
            }
        }
    }

    private static int Bound(float pixel, int cells) => Math.Clamp((int)(pixel / Cell), 0, cells - 1);

    /// <summary>
    /// Twice the signed area of the triangle a, b, p; its sign tells on which side of the line from
    /// a to b the point lies.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
