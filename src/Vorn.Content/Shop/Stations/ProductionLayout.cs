/*
 * Turns a plot and a few positions into a working production. Constructing the layout already puts
 * its docks on the plot, through the field initialisers. One call to AddView or AddFurnaceFedView
 * then fills the docks with slots, stacks and panels and hands them to the view on the plot's
 * root. A second call on the same layout would fill the same docks again.
 */
using Vorn.Content.Models.Characters;
using Vorn.Content.Shop.Templates;
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;

namespace Vorn.Content.Shop.Stations;

/// <summary>Where a production makes its goods and where its pallets stand. Builds what mines and workshops have in common.</summary>
internal sealed class ProductionLayout(Plot plot, Vector3 makingPoint, Vector3 output, Vector3? input)
{
    private const float LevelUpHeight = 2.4f;

    private readonly Dock _output = Dock.Output(plot, output);
    /// <summary>
    /// Without an input position there is no dock, and the incoming members below become null or
    /// empty lists, whatever inputKinds says.
    /// </summary>
    private readonly Dock? _input = input is { } place ? Dock.Input(plot, place) : null;

    /// <summary>
    /// Mines pass just the area. Workshops also pass a smith and smoke; without a smith the
    /// animator, clip and level-up label stay null. The making point goes under the root, so it
    /// does not scale with the growing building.
    /// </summary>
    public void AddView(PurchaseAreaView area, int inputKinds = 1, Smith? smith = null, ParticleEmitter? smoke = null) => new ProductionView
    {
        purchaseType = plot.Purchase,
        building = plot.Building,
        buildParticle = plot.AddBuildCloud(),
        purchaseAreaView = area,
        generationPosition = plot.Root.AddPoint(makingPoint),
        generatedProductsRoot = _output.Goods,
        generatedProductPositions = _output.AddSlots(),
        generatedProductInteractionArea = _output.Area,
        generatedProductWorkerPosition = _output.WorkerPosition,
        incomingProductsRoot = _input?.Goods,
        incomingProductPositions = _input?.AddStacks(inputKinds) ?? [],
        incomingProductInteractionArea = _input?.Area,
        incomingProductWorkerPosition = _input?.WorkerPosition,
        incomingProductInfoViews = _input?.AddPanels(inputKinds) ?? [],
        animator = smith?.Animator,
        keshingAnimationClip = smith?.Hammering,
        keshingParticleSystem = smoke,
        levelUpView = smith is null ? null : plot.Root.AddView(WorldLabels.LevelUp(LevelUpHeight)),
    }.On(plot.Root);

    /// <summary>
    /// Differs from AddView in that the build cloud rises at the furnace instead of the plot's
    /// origin, the input has exactly one kind of goods, and there is no smith.
    /// </summary>
    public void AddFurnaceFedView(PurchaseAreaView area) => new FurnaceMineProductionView
    {
        purchaseType = plot.Purchase,
        building = plot.Building,
        buildParticle = plot.AddBuildCloud(Furnace.Place),
        purchaseAreaView = area,
        generationPosition = plot.Root.AddPoint(makingPoint),
        generatedProductsRoot = _output.Goods,
        generatedProductPositions = _output.AddSlots(),
        generatedProductInteractionArea = _output.Area,
        generatedProductWorkerPosition = _output.WorkerPosition,
        incomingProductsRoot = _input?.Goods,
        incomingProductPositions = _input?.AddStacks(1) ?? [],
        incomingProductInteractionArea = _input?.Area,
        incomingProductWorkerPosition = _input?.WorkerPosition,
        incomingProductInfoViews = _input?.AddPanels(1) ?? [],
    }.On(plot.Root);
}
