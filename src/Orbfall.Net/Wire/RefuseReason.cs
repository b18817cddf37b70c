namespace Orbfall.Net;

/// <summary>Why the relay refused one message; the sender plays on.</summary>
public enum RefuseReason : byte
{
    NotInRoom = 1,
    NotMaster = 2,
    NotOwner = 3,
    NotYours = 4,
    UnknownView = 5,
    ViewIdNotGranted = 6,
    LimitReached = 7,
    InvalidName = 8,
    InvalidValue = 9,
}
