/*
 * Holds the scene nodes of one production and turns them into the positions, animation and effects
 * that the production classes ask for. Production drives the animation, while ProductionInputs and
 * ProductionOutput use GetProductPoint to place goods in slots. A missing animator or particle
 * emitter is simply skipped.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Purchases;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>The first-layer slots of one input.</summary>
public sealed record Transforms(IReadOnlyList<Node> transforms);

/// <summary>A mine or a workshop. Only a production with inputs needs the incoming fields.</summary>
public class ProductionView : PurchaseBehaviour
{
    public required Node generationPosition { private get; init; }

    public required Node generatedProductsRoot { get; init; }

    public required IReadOnlyList<Node> generatedProductPositions { get; init; }

    public required InteractionAreaView generatedProductInteractionArea { get; init; }

    public required Node generatedProductWorkerPosition { private get; init; }

    public ParticleEmitter? generationParticle { get; init; }

    public Node? incomingProductsRoot { get; init; }

    /// <summary>
    /// Entry i belongs to the i-th kind that the data proxy lists, as does entry i of
    /// incomingProductInfoViews.
    /// </summary>
    public IReadOnlyList<Transforms> incomingProductPositions { get; init; } = [];

    public InteractionAreaView? incomingProductInteractionArea { get; init; }

    public Node? incomingProductWorkerPosition { private get; init; }

    public IReadOnlyList<IncomingProductInfoPanelView> incomingProductInfoViews { get; init; } = [];

    public Animator? animator { get; init; }

    public AnimationClip? keshingAnimationClip { get; init; }

    public ParticleEmitter? keshingParticleSystem { get; init; }

    public LevelUpView? levelUpView { get; init; }

    public Vector3 GenerationPosition => generationPosition.Position;

    public Vector3 OutPosition => generatedProductPositions[0].Position;

    /// <summary>
    /// Valid only for a production with inputs: indexing the default empty list throws.
    /// </summary>
    public Vector3 InPosition => incomingProductPositions[0].transforms[0].Position;

    public Vector3 GeneratedProductWorkerPosition => generatedProductWorkerPosition.Position;

    public Vector3 IncomingProductWorkerPosition =>
        incomingProductWorkerPosition?.Position ?? throw new InvalidOperationException($"{PurchaseType} has no inputs.");

    /// <summary>
    /// The position serves as a world target, the rotation as a local one. With 4 slots, index 5
    /// takes the rotation of slot 5 % 4 = 1.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) GetProductPoint(IReadOnlyList<Node> slots, int index, float productHeight) =>
        (slots.GetLayeredPosition(index, productHeight), slots[index % slots.Count].LocalRotation);

    public void SetSpeedMultiplier(float speed) => animator?.SetFloat(AnimatorParameters.SpeedMultiplier, speed);

    public void SetIsKeshingAnimation(bool isKeshing, float duration)
    {
        // A clip of 2.5 s with a duration of 5 plays at speed 0.5. On stopping, the duration is
        // not used and the speed returns to 1.
        animator?.SetIsKeshing(isKeshing, keshingAnimationClip, duration);
        if (isKeshing)
        {
            keshingParticleSystem?.Play();
        }
        else
        {
            keshingParticleSystem?.Stop();
        }
    }
}
