/*
 * Names the rate-us dialog's outcomes: closed, one to four stars, or five.
 */
namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public enum RateUsDialogResult
{
    Closed = 0,
    OneFourStars = 1,
    FiveStars = 2,
}
