namespace Marrowvale.Services;

/// <summary>The kinds of local notification; the number is also the kind's content slot and open counter.</summary>
public enum ETypeNotification
{
    DAILY,
    BE_ATTACK,
    TWO_DAY_NOT_LOGIN,
    THREE_DAY_NOT_LOGIN,
    HAVING_OFFER,
}
