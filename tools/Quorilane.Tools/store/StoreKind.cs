namespace Quorilane.Tools;

public enum StoreKind
{
    Embedded,

    /// <summary>The MariaDB that <see cref="ScratchServer"/> finds.</summary>
    Server,
}
