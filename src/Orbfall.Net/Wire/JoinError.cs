namespace Orbfall.Net;

/// <summary>Why the relay refused to create or join a room.</summary>
public enum JoinError : byte
{
    NotFound = 1,
    Full = 2,
    Closed = 3,
    NameTaken = 4,
    WrongPassword = 5,
    TooManyAttempts = 6,
    NoMatch = 7,
    RoomLimit = 8,
    InvalidRequest = 9,
    AlreadyInRoom = 10,
    PasswordRequired = 11,
    NotConnected = 12,
}
