/*
 * Stages of the limited-time offer, which LimitedOfferStateNames saves as text.
 */
namespace CoreScripts.DataManagement.ShopManagement;

public enum LimitedOfferState
{
    NotStarted = 0,
    Started = 1,
    Expired = 2,
    Hidden = 3,
}
