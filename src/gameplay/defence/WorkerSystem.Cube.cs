using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

// The cube over a dragged building that shows whether it may stay where it is.
public sealed partial class WorkerSystem
{
    private const string CubeName = " -lend ";

    /// <summary>How far the cube stands above the footprint's middle, in the object's own units.</summary>
    private const float CubeLift = 0.65f;

    /// <summary>Half a cell, in units: the grid's cube mesh is centred on its cell.</summary>
    private const float HalfCell = 0.5f;

    /// <summary>
    /// How far the cube's middle stands over the feet of an unscaled model, in units: the lift over the footprint's middle,
    /// less the half cell taken off to reach the cell's corner. The cube's mesh is drawn around this height.
    /// </summary>
    public const float CubeRise = CubeLift - HalfCell;

    /// <summary>Takes the cell-centred cube mesh to the cell's corner.</summary>
    private static readonly Vector3 CellCorner = new(HalfCell, HalfCell, HalfCell);

    /// <summary>The cube's material.</summary>
    public Material? Controll_Mat;

    /// <summary>The cube's colour where placement is refused.</summary>
    public Color RedCollor = new(1, 0, 0, 1);

    /// <summary>The cube's colour where placement is allowed.</summary>
    public Color GreenCollor = new(0, 1, 0, 1);

    /// <summary>The placement cube; made on first use.</summary>
    public Transform? ControolCube;

    /// <summary>The object the cube marks now.</summary>
    public RK_Objects? OnControllObjectActive;

    /// <summary>The cube, while shown, marks a place where its object may stay: it is in the allowed colour.</summary>
    public bool ShowsAllowed { get; private set; }

    /// <summary>Shows the cube over the object's footprint, green where it may stay and red where not.</summary>
    public void SetMeeActive(RK_Objects item, bool canStay)
    {
        var cube = ControolCube ?? CreatControllActive();
        var model = item.MyModel?.Transform ?? item.Transform;
        var width = new Vector3(item.My_X + 1, 1, item.My_Z + 1);
        cube.Object.SetActive(true);
        cube.Position = model.Position - CellCorner + model.TransformVector(new(width.X * 0.5f, CubeLift, width.Z * 0.5f));
        cube.LocalScale = width;
        Controll_Mat!.Color = canStay ? GreenCollor : RedCollor;
        (OnControllObjectActive, ShowsAllowed) = (item, canStay);
    }

    /// <summary>Hides the cube, making it first when there is none, and forgets the marked object.</summary>
    public void _StoppActiver()
    {
        (ControolCube ?? CreatControllActive()).Object.SetActive(false);
        OnControllObjectActive = null;
    }

    /// <summary>Makes the cube: the grid's cube mesh in the cube material, casting and taking no shadows.</summary>
    public Transform CreatControllActive()
    {
        var cube = new SceneObject(CubeName) { HideFlags = HideFlags.InHierarchy };
        cube.MoveTo(Object.Scene);
        cube.Add(new MeshRenderer
        {
            Mesh = RK_Block_Cretor.W?.xCubePoligon,
            Material = Controll_Mat ??= new Material(),
            CastsShadows = false,
            ReceivesShadows = false,
        });
        return ControolCube = cube.Transform;
    }
}
