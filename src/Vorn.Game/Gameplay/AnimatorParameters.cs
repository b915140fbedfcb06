namespace Vorn.Game.Gameplay;

/// <summary>What the views set and the models' animators read.</summary>
public static class AnimatorParameters
{
    // People on foot.
    public const string MovingSpeed = nameof(MovingSpeed);
    public const string IsHolding = nameof(IsHolding);
    public const string HasShoppingCart = nameof(HasShoppingCart);

    // Smiths and furnaces.
    public const string IsKeshing = nameof(IsKeshing);
    public const string SpeedMultiplier = nameof(SpeedMultiplier);

    // The wagon and its driver.
    public const string CarGoBack = nameof(CarGoBack);
    public const string WheelsGoBack = nameof(WheelsGoBack);
    public const string ChestIsOpened = nameof(ChestIsOpened);
    public const string CharacterInMove = nameof(CharacterInMove);

    // A shopping cart, a box and a smile.
    public const string IsMoving = nameof(IsMoving);
    public const string IsOpened = nameof(IsOpened);
    public const string SmileIndex = nameof(SmileIndex);
}
