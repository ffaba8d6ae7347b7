// How a list-cell pool grows, under the names the scripts use.
namespace Vorlane;

/// <summary>Pool growth as scripts name it: by one copy, or by as many as the pool has made.</summary>
public enum PoolInflationType
{
    INCREMENT = 0,
    DOUBLE = 1,
}
