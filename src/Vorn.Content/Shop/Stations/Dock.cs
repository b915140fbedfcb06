/*
 * Makes the place where goods enter or leave a production. Output and Input are the only ways to
 * get a dock, and the caller then adds slots or stacks, and counters if wanted. What is seen of
 * the dock hangs from the plot's building, while the goods and the worker's point hang from its
 * root, so scaling the building does not move them. Each call that adds slots makes new points.
 */
using Vorn.Content.Models.Setting;
using Vorn.Content.Models.Stations;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Productions;

namespace Vorn.Content.Shop.Stations;

/// <summary>A pallet of a production, with the area in front of it where goods are handed over.</summary>
internal sealed class Dock
{
    public static readonly Vector2 PalletSize = new(1.32f, 1);

    /// <summary>
    /// Both offsets put a slot near the middle of a quarter of the pallet, whose quarters are
    /// centred 0.33 and 0.25 from its middle.
    /// </summary>
    private const float ColumnOffset = 0.34f;
    private const float RowOffset = 0.25f;
    private const float PanelPitch = 72;

    private static readonly Vector2 AreaSize = new(1.6f, 1.3f);
    private static readonly Vector3 AreaOffset = new(0, 0, -1.4f);
    private static readonly ShapeSprite PanelFace = new(Palette.Panel, ShapeSprite.Round) { Outline = new(Palette.Ink, 4) };

    private readonly Node _building;

    private Dock(Plot plot, Vector3 at, Color mat, float arrowYaw)
    {
        _building = plot.Building;
        // The same offset is used under the root here and under the building below, so the goods
        // lie on the pallet only while those two spaces agree.
        Goods = plot.Root.AddPoint(at);
        plot.Building.AddFixture(ForgeModels.Pallet, at);
        // The mat runs from 2.05 to 0.75 south of the pallet's middle. The reach carries the
        // trigger on to 0.35 north of it, so stepping right up to the goods still counts.
        Area = plot.Building.AddMarkedArea(AreaSize, at + AreaOffset, mat, FloorModels.Arrow, arrowYaw, reach: 1.1f);
        WorkerPosition = Goods.AddPoint(AreaOffset);
    }

    /// <summary>The parent of the slots and of the goods in them.</summary>
    public Node Goods { get; }

    public InteractionAreaView Area { get; }

    public Node WorkerPosition { get; }

    public static Dock Output(Plot plot, Vector3 at) => new(plot, at, Color.Hex(0xF5902B), FloorPlan.FacingSouth);

    public static Dock Input(Plot plot, Vector3 at) => new(plot, at, Color.Hex(0x5EA8F2), arrowYaw: 0);

    /// <summary>The first layer of the whole pallet.</summary>
    public Node[] AddSlots() => AddSlots(-ColumnOffset, ColumnOffset);

    /// <summary>One kind has the pallet to itself; two have a column each.</summary>
    public Transforms[] AddStacks(int kinds) => kinds == 1
        ? [new(AddSlots())]
        : [new(AddSlots(-ColumnOffset)), new(AddSlots(ColumnOffset))];

    /// <summary>One counter for each kind, floating behind the pallet.</summary>
    public IncomingProductInfoPanelView[] AddPanels(int kinds)
    {
        var canvas = _building.Add(new WorldCanvas(CanvasFacing.Camera, new(150, 66)));
        canvas.LocalPosition = Goods.LocalPosition + new Vector3(0, 1.25f, 0.3f);
        // The first kind is on top: with two kinds the rises are 72 and 0. The canvas is 66 high,
        // so the panels are 6 apart.
        return [.. Enumerable.Range(0, kinds).Select(kind => AddPanel(canvas, (kinds - 1 - kind) * PanelPitch))];
    }

    private static IncomingProductInfoPanelView AddPanel(WorldCanvas canvas, float rise)
    {
        var panel = canvas.Add(new UiImage(PanelFace) { Size = canvas.Size, AnchoredPosition = new(0, rise) });
        return new IncomingProductInfoPanelView
        {
            productIconImage = panel.Add(new UiImage { Size = new(56), Anchor = Anchor.Left, AnchoredPosition = new(10, 0) }),
            productsNumberText = panel.Add(
                new UiText { Size = new(76, 54), Anchor = Anchor.Right, Margin = new(Right: 10), FontSize = 40, Color = Palette.Ink }),
        }.On(panel);
    }

    /// <summary>
    /// Fills the southern row first, the one nearest the area, and goes through the columns within
    /// each row. One column gives two slots and two columns give four.
    /// </summary>
    private Node[] AddSlots(params float[] columns) =>
    [
        .. from z in (float[])[-RowOffset, RowOffset]
           from x in columns
           select Goods.AddPoint(new(x, ForgeModels.PalletHeight, z)),
    ];
}
