/*
 * Holds the nodes and the optional animator of one bin, for TrashCan to use.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.TrashCans;

/// <summary>A bin. Its node also carries the <see cref="Trigger"/>.</summary>
public sealed class TrashCanView : Component
{
    public required Node workerPosition { get; init; }

    public required Node productPosition { private get; init; }

    public Animator? animator { get; init; }

    public Node ProductPositionTransform => productPosition;

    /// <summary>
    /// The animator must know both names. A bin without an animator shows no motion.
    /// </summary>
    public void OpenCloseTrashCan(bool open) => animator?.Play(open ? "Open" : "Close");
}
