/*
 * Names the reasons for which a purchase can come to nothing.
 */
namespace Vorn.Platform.Store;

public enum StoreFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    AlreadyOwned,
    UserCancelled,
    PaymentDeclined,
}
