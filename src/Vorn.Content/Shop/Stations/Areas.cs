using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Setting;
using Vorn.Content.Screens;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Purchases;

namespace Vorn.Content.Shop.Stations;

/// <summary>The marked patches of floor where something happens when the character steps in.</summary>
internal static class Areas
{
    private const float MatHeight = 0.04f;
    private const float FrameHeight = 0.047f;
    private const float LabelHeight = 0.055f;

    /// <summary>Paid coins land on the coin beside the price, where the character does not hide them.</summary>
    private static readonly Vector3 PriceCoin = new(-0.7f, 0.08f, -0.76f);

    private static readonly Vector2 PurchaseSize = new(2.45f, 2.55f);
    private static readonly Mesh PurchaseFrame = FloorModels.Frame(PurchaseSize);
    private static readonly Mesh PurchaseMat = FloorModels.Mat(PurchaseSize, Color.Hex(0x7AD487));
    private static readonly Paint BrassFrame = new(Palette.Gold.Darker(0.1f), Shine: 0.6f, Glow: 0.3f);

    /// <summary>A frame that swells around the character. The trigger fills it, and reaches that much further north.</summary>
    public static InteractionAreaView AddInteractionArea(this Node parent, Vector2 size, Vector3 at = default, float reach = 0) =>
        parent.AddFramedArea(size, at, reach, FloorModels.Frame(size), hasWork: null);

    /// <summary>
    /// Where a register's takings are picked up: the tray that they lie on, in a frame of brass rather than of chalk, as nothing
    /// is done by standing there. Its rim lights only while there are coins to take.
    /// </summary>
    public static InteractionAreaView AddCoinArea(this Node parent, Vector2 size, Vector3 at, Func<bool> hasCoins) =>
        parent.AddFramedArea(size, at, reach: 0, FloorModels.Frame(size, BrassFrame), hasCoins);

    /// <summary>Lights up round the trigger on this node while the character stands in it.</summary>
    public static void AddRim(this Node area, Vector2 size, Node within, Func<bool>? hasWork = null)
    {
        var rim = within.Add(new MeshNode(FloorModels.Rim(size)) { CastsShadow = false, Components = [new PopIn()] });
        rim.LocalPosition = within.ToLocal(area.ToWorld(new(0, FrameHeight, 0)));
        area.Attach(new StepGlow(rim, hasWork));
    }

    /// <summary>An interaction area with a coloured mat and a mark that says what it is for, that far from its middle.</summary>
    public static InteractionAreaView AddMarkedArea(
        this Node parent, Vector2 size, Vector3 at, Color color, Mesh mark, float markYaw = 0, float reach = 0, Vector3 markAt = default)
    {
        var area = parent.AddInteractionArea(size, at, reach);
        area.Node.AddFlooring(FloorModels.Mat(size, color), new(0, MatHeight, 0));
        area.Node.AddFlooring(mark, markAt with { Y = FrameHeight }, markYaw);
        return area;
    }

    private static InteractionAreaView AddFramedArea(
        this Node parent, Vector2 size, Vector3 at, float reach, Mesh frameMesh, Func<bool>? hasWork)
    {
        var node = parent.AddPoint(at, name: "Interaction area");
        node.Attach(new Trigger { Size = size + new Vector2(0, reach), Offset = new(0, reach / 2) });
        var frame = node.Add(
            new MeshNode(frameMesh) { CastsShadow = false, ShowsThroughKeptInSight = true, LocalPosition = new(0, FrameHeight, 0) });
        node.AddRim(size, within: frame, hasWork);
        return new InteractionAreaView { scalableObjectTransforms = [frame] }.On(node);
    }

    /// <summary>Shows the price, a picture of what it buys and, beside that, one of the good that it deals in.</summary>
    public static PurchaseAreaView AddPurchaseArea(
        this Node parent, Sprite picture, Sprite? good = null, Vector3 at = default, bool isPriceOnTop = false)
    {
        var pictureRow = isPriceOnTop ? -1 : 1;
        var node = parent.AddPoint(at, name: "Purchase area");
        node.IsActive = false;
        node.Attach(new Trigger { Size = PurchaseSize - new Vector2(0.5f, 0.6f) });
        var looks = node.Add(new Node { Components = [new PopIn()] });
        var border = looks.AddPoint();
        border.Add(new MeshNode(PurchaseMat) { CastsShadow = false, LocalPosition = new(0, MatHeight, 0) });
        border.Add(
            new MeshNode(PurchaseFrame) { CastsShadow = false, ShowsThroughKeptInSight = true, LocalPosition = new(0, FrameHeight, 0) });
        node.AddRim(PurchaseSize, within: border);

        var label = looks.Add(new WorldCanvas(CanvasFacing.Floor, new(196, 206)) { LocalPosition = new(0, LabelHeight, 0) });
        label.LocalScale = new(1.14f);
        label.Add(new UiImage(picture) { Size = new(136), AnchoredPosition = new(good is null ? 0 : -30, 35 * pictureRow) });
        if (good is not null)
        {
            label.Add(new UiImage(good) { Size = new(88), Anchor = Anchor.Right, AnchoredPosition = new(0, 22 * pictureRow) });
        }

        label.Add(new UiImage(Icons.Coin) { Size = new(64), AnchoredPosition = new(-62, -67 * pictureRow) });
        var price = label.Add(new UiText { FontSize = 68, OutlineColor = Palette.Ink, ShowsThroughKeptInSight = true }
            .Sized(126, 76)
            .At(Anchor.Right, y: -65 * pictureRow));
        var coinTarget = node.AddPoint(PriceCoin with { Z = PriceCoin.Z * pictureRow });
        return new PurchaseAreaView
        {
            border = border,
            coinsText = price,
            coinTargetPosition = coinTarget,
            paidFeedback = new ReceiveFeedback { burst = coinTarget.AddEmitter(Effects.Glints), punched = label }.On(label),
            completedBurst = parent.AddEmitter(Effects.Confetti, at),
        }.On(node);
    }
}
