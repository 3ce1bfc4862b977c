using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Redeems a coupon code typed in the market's coupon tab. Least form until the online services
/// exist: the code is logged and dropped.
/// </summary>
public partial class ManagerCouponReward : Component
{
    public void UseCoupon(string code) => Log.Info("UseCoupon: no coupon service yet, dropped (" + code.Length + " characters)");
}
