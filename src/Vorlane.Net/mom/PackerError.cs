// Outcome of one step of the package extractor.
namespace mom;

public enum PackerError
{
    /// The step finished its part.
    Success = 0,

    /// More bytes are needed.
    Running = 1,

    /// The stream is unusable.
    Failed = 2,
}
