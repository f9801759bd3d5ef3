namespace Quorilane;

/// <summary>A statement or a commit failed, and the tick's writes have been rolled back.</summary>
public class StoreException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The settings or the store cannot be used. The message is for the player and never holds a password.</summary>
public sealed class StoreOpenException(string message, StoreFault? fault = null) : StoreException(message)
{
    public StoreOpenException(StoreFault fault) : this(fault.AtOpen, fault)
    {
    }

    /// <summary>Null when the settings are at fault.</summary>
    public StoreFault? Fault { get; } = fault;
}

/// <summary>Another window has logged in to the account since this one did. The tick is rolled back like any failure.</summary>
public sealed class AccountTakenException() : StoreException("The account has been logged in to elsewhere.");

/// <summary>A commit failed and the store could not be asked whether it was kept: the login will show what is stored.</summary>
public sealed class UnknownOutcomeException(Exception cause) : StoreException("It is not known whether the tick was stored.", cause);
