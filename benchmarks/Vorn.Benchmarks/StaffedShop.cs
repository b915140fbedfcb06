/*
 * Launches a game from the full-shop save on construction and plays it forward by simulated
 * minutes. PlayMinutes works in rounds: it clears the screen, sends the player to a register if
 * one is due, and runs one second, until the game's own step counter reaches the end.
 */
using Vorn.Engine.Time;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>The full shop, run by its staff, with a player who closes every popup and may fetch the takings.</summary>
internal sealed class StaffedShop(bool collectsCoins, bool isDrawn = false) : IDisposable
{
    public const int StepsPerMinute = 60 * Clocks.StepsPerSecond;

    private const int SecondsAtEachRegister = 30;

    private static readonly PurchaseType[] Registers = [PurchaseType.CashRegister1, PurchaseType.CashRegister2];

    public TestGame Game { get; } = new TestGame { IsDrawn = isDrawn }.With(Saves.FullShop).Launch().WaitForShop();

    public long Steps => Game.World.Time.FrameCount;

    public int Customers => Game.Get<CustomersController>().CustomersCount;

    public void PlayMinutes(int minutes)
    {
        // The end is a step count, so steps taken during a walk count too. The last round may run
        // past it.
        var end = Steps + minutes * StepsPerMinute;
        for (var second = 0; Steps < end; second++)
        {
            Game.Player.ClearScreen();
            if (collectsCoins && second % SecondsAtEachRegister == 0)
            {
                // Integer division alternates the registers: round 0 picks the first, round 30 the
                // second, round 60 the first again.
                WalkToTakings(Registers[second / SecondsAtEachRegister % Registers.Length]);
            }

            Game.Run(seconds: 1);
        }
    }

    public void Dispose() => Game.Dispose();

    private void WalkToTakings(PurchaseType register)
    {
        // Set before the walk, so that popups opening on the way are closed too.
        Game.Player.OnEachStep = Game.Player.ClearScreen;
        Game.Player.WalkTo(Game.Station<CashRegisterView>(register).CoinsInteractionArea);
    }
}
