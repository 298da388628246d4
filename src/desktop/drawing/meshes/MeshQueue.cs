/*
 * Groups instances by uploaded geometry, so that each batch draws all copies of one GPU mesh. Add
 * finds the batch through the turned or the unturned index, and both lead to the same batch when
 * there is no lasting direction. GPU meshes are shared by all queues, while batches belong to one
 * queue and outlive the frame: Begin only empties them.
 */
namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>Gathers the instances that one shader draws, into a batch for each mesh.</summary>
public sealed class MeshQueue(bool shapeOnly = false)
{
    private static readonly Dictionary<(Mesh, bool ShapeOnly, Vector3? SeenAlong), GpuMesh> Uploaded = [];

    private readonly Dictionary<GpuMesh, MeshBatch> batches = [];
    private readonly Dictionary<Mesh, MeshBatch> turned = [];
    private readonly Dictionary<Mesh, MeshBatch> unturned = [];
    private readonly List<MeshBatch> filled = [];
    private Vector3? direction;

    public bool IsEmpty => filled.Count == 0;

    /// <summary>Empties the queue.</summary>
    /// <param name="seenAlong">A lasting direction of view, for which unturned meshes are stripped of their far sides.</param>
    public void Begin(Vector3? seenAlong)
    {
        // Only the unturned index depends on the direction; batches in the turned one are made
        // without any and stay valid.
        if (seenAlong != direction)
            unturned.Clear();
        direction = seenAlong;
        foreach (var batch in filled)
            batch.Clear();
        filled.Clear();
    }

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var isUnturned = instance.IsUnturned;
        var index = isUnturned ? unturned : turned;
        if (!index.TryGetValue(mesh, out var batch))
            batch = index[mesh] = BatchFor(mesh, isUnturned ? direction : null);
        // A batch is listed with its first instance, so it is drawn once however many follow.
        if (batch.IsEmpty)
            filled.Add(batch);
        batch.Add(instance);
    }

    public void Draw()
    {
        foreach (var batch in filled)
            batch.Draw();
    }

    private MeshBatch BatchFor(Mesh mesh, Vector3? seenAlong)
    {
        if (!Uploaded.TryGetValue((mesh, shapeOnly, seenAlong), out var uploaded))
            uploaded = Uploaded[(mesh, shapeOnly, seenAlong)] = new(mesh, shapeOnly, seenAlong);
        return batches.TryGetValue(uploaded, out var batch) ? batch : batches[uploaded] = new(uploaded);
    }
}
