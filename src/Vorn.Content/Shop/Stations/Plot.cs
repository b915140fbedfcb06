using Vorn.Content.Models;
using Vorn.Content.Models.Props;
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>
/// The ground of one purchase. Its building grows from nothing, so whatever must keep its place meanwhile (slots, flying goods,
/// the points that people walk to) goes under the root instead.
/// </summary>
internal sealed class Plot
{
    public Plot(Node parent, PurchaseType purchase, Vector3 at)
    {
        Purchase = purchase;
        Root = parent.AddPoint(at, name: purchase.ToString());
        Building = Root.AddPoint(name: "Building");
    }

    public PurchaseType Purchase { get; }

    public Node Root { get; }

    public Node Building { get; }

    /// <summary>What the station makes or sells.</summary>
    public GoodsModel Good => GoodsModels.Of(PurchasesHelper.ConvertToProductType(Purchase));

    public PurchaseAreaView AddPurchaseArea(Sprite picture, Vector3 at = default, bool isPriceOnTop = false) =>
        Root.AddPurchaseArea(picture, Good.Icon, at, isPriceOnTop);

    public ParticleEmitter AddBuildCloud(Vector3 at = default) => Root.AddEmitter(Effects.Build, at);

    /// <summary>A parent for what lies on the plot until the building takes its place.</summary>
    public Node AddVacantLot(Node? within = null) =>
        Building.Attach(new Replacement((within ?? Root).AddPoint(name: "Vacant lot"))).Replaced;

    private sealed class Replacement(Node replaced) : Component
    {
        public Node Replaced => replaced;

        protected override void OnEnabled() => replaced.IsActive = false;

        protected override void OnDisabled() => replaced.IsActive = true;
    }
}
