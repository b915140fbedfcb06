/*
 * Shows one of three panels in a customer's bubble: the current order line with its count, the
 * cash register, or a smile. The other Set methods switch the panel through SetActiveState and
 * then fill it in where needed; CustomerStateMachine and its states call them as the visit
 * advances.
 */
using Vorn.Engine;
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>The thought bubble: what the customer wants, then the register, then a smile.</summary>
public sealed class CustomerMindCloud : Component
{
    private const int SmilesNumber = 3;

    public enum CloudState
    {
        Product,
        CashRegister,
        SmileImage,
    }

    public required Node productPanel { get; init; }

    public required UiImage productIcon { get; init; }

    public required UiText productsNumberText { get; init; }

    public required Node cashRegisterImage { get; init; }

    public required Animator smileImageAnimator { get; init; }

    public void SetOrderProductInfoState(Sprite productIconSprite, int actualNumber, int desiredNumber)
    {
        SetActiveState(CloudState.Product);
        productIcon.Sprite = productIconSprite;
        // One good landed out of three reads 1/3.
        productsNumberText.Text = $"{actualNumber}/{desiredNumber}";
    }

    public void SetCashRegisterState() => SetActiveState(CloudState.CashRegister);

    public void SetExitShopState()
    {
        SetActiveState(CloudState.SmileImage);
        // Next excludes its bound, so the index is 0, 1 or 2.
        smileImageAnimator.SetInteger(AnimatorParameters.SmileIndex, World.Random.Next(SmilesNumber));
    }

    public void SetActiveState(CloudState cloudState)
    {
        // Each panel is compared with the same state, so turning one on turns the other two off.
        productPanel.IsActive = cloudState == CloudState.Product;
        cashRegisterImage.IsActive = cloudState == CloudState.CashRegister;
        smileImageAnimator.Node.IsActive = cloudState == CloudState.SmileImage;
    }
}
