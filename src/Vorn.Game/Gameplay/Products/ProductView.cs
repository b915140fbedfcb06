/*
 * Shows one pooled good through one of its models and moves it between hands, slots and boxes.
 * OnSpawned picks the model by product type, and the good's measures come from that model. Each
 * motion begins with NewMotion, which stops the running one, and adds a path with Travel or Swell;
 * all but MoveWithScaleToPosition end in Land, which plays the landing effect. Targets are world
 * positions unless the parameter's name says local, and rotations are local.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Products;

/// <summary>One good on the shop floor. A new motion replaces the running one, whose callback then never runs.</summary>
public sealed class ProductView : PooledComponent<ProductViewInfo>
{
    public const float MovingDuration = 0.26f;
    public const float FastMovingDuration = 0.17f;

    private const float JumpHeight = 0.5f;
    private const float SwellScale = 1.2f;

    /// <summary>
    /// Set by OnSpawned; the type, height and reduced scale cannot be read before that.
    /// </summary>
    private ProductModel _currentProductModel = null!;
    private Tween? _sequence;

    public required IReadOnlyList<ProductModel> productModels { get; init; }

    public required ParticleEmitter landingVFX { get; init; }

    /// <summary>Leaves the models shown or hidden as the template has them.</summary>
    public bool isStatic { get; init; }

    public ProductType ProductType => _currentProductModel.ProductType;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public float GetProductHeight() => _currentProductModel.Height;

    public Vector3 GetReducedProductScale() => _currentProductModel.ReducedProductScale;

    public void ReduceProductSize() => Node.LocalScale = GetReducedProductScale();

    /// <summary>A good that is still flying onto a stack takes the new place when it lands.</summary>
    public void SetLocalPosition(Vector3 localPosition)
    {
        // Only MoveWithScaleToPosition stores its motion in this field, so only a flight onto a
        // stack is waited for. A position written in mid-flight would be overwritten by the
        // running tween.
        if (_sequence is { IsPlaying: true })
        {
            _sequence.OnComplete(() => Node.LocalPosition = localPosition);
        }
        else
        {
            Node.LocalPosition = localPosition;
        }
    }

    public void PlayLandingVFX() => landingVFX.Restart();

    public void MoveToPosition(Vector3 targetPosition, Quaternion targetLocalRotation, Vector3? targetScale, Action? callback) =>
        Land(Travel(NewMotion(), Node.TweenMove(targetPosition, MovingDuration), targetLocalRotation, targetScale), callback);

    /// <summary>
    /// The target is local, so the good follows its parent when a carrier walks on during the
    /// flight.
    /// </summary>
    public void MoveWithScaleToPosition(Vector3 targetLocalPosition, Quaternion targetLocalRotation, Action? callback, float duration) =>
        _sequence = Swell(NewMotion(), Node.TweenLocalMove(targetLocalPosition, duration), targetLocalRotation).OnComplete(callback);

    public void JumpToPosition(Vector3 targetPosition, Quaternion targetLocalRotation, Action? callback) =>
        Land(Travel(NewMotion(), Node.TweenJump(targetPosition, JumpHeight, MovingDuration), targetLocalRotation, null), callback);

    public void JumpWithScaleToPosition(Vector3 targetPosition, Quaternion targetLocalRotation, Action? callback, float duration) =>
        Land(Swell(NewMotion(), Node.TweenJump(targetPosition, JumpHeight, duration), targetLocalRotation), callback);

    public void JumpToLocalPosition(Vector3 targetLocalPosition, float jumpPower, Vector3? targetScale, Action? callback, float duration) =>
        Land(
            Travel(NewMotion(), Node.TweenLocalJump(targetLocalPosition, jumpPower, duration), Quaternion.Identity, targetScale),
            callback);

    protected override void OnCreated()
    {
        foreach (var model in isStatic ? [] : productModels)
        {
            model.Node.IsActive = false;
        }
    }

    protected override void OnSpawned(ProductViewInfo info)
    {
        Node.Position = info.SpawnPoint;
        Node.LocalRotation = info.LocalRotation;
        // Throws when productModels has no model of the wanted type.
        _currentProductModel = productModels.First(model => model.ProductType == info.ProductType);
        _currentProductModel.Node.IsActive = true;
    }

    /// <summary>
    /// Hides the model so that the next spawn from the pool, perhaps of another kind, does not show
    /// two.
    /// </summary>
    protected override void OnDespawned() => _currentProductModel.Node.IsActive = false;

    private Sequence NewMotion()
    {
        Node.StopTweens();
        return Node.Sequence();
    }

    private Sequence Travel(Sequence motion, Tween path, Quaternion localRotation, Vector3? scale)
    {
        motion.Append(path).Join(Node.TweenLocalRotation(localRotation, path.Duration));
        // Without a scale the good keeps the one it has.
        return scale is { } target ? motion.Join(Node.TweenScale(target, path.Duration)) : motion;
    }

    /// <summary>
    /// Settling back to normal size is part of the motion, so with a duration of 0.17 the
    /// completion callback comes after 0.17 + 0.17 / 4 = 0.2125 s.
    /// </summary>
    private Sequence Swell(Sequence motion, Tween path, Quaternion localRotation) =>
        Travel(motion, path, localRotation, new Vector3(SwellScale)).Append(Node.TweenScale(1, path.Duration / 4));

    private void Land(Tween motion, Action? callback) => motion.OnComplete(() =>
    {
        // The callback may dispose the good, as it does for a workshop's materials, so the effect
        // is started first.
        PlayLandingVFX();
        callback?.Invoke();
    });
}
