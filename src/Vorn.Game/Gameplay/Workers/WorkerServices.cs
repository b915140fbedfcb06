using Vorn.Engine.Hosting;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.TrashCans;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>Everything in the shop that every carrier and shelver deals with.</summary>
internal sealed record WorkerServices(
    IWorkController WorkController, ProductionsController ProductionsController, TrashCansController TrashCansController, ILog Log);
