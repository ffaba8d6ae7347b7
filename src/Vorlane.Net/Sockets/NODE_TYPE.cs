// Server node types a command-header frame can be addressed to.
namespace Vorlane.Net.Sockets;

public enum NODE_TYPE : byte
{
    NODE_TYPE_HALL = 1,
    NODE_TYPE_PS = 2,
    NODE_TYPE_MC = 3,
    NODE_TYPE_GS = 4,
    NODE_TYPE_CC = 5,
    NODE_TYPE_CS = 6,
    NODE_TYPE_SG = 7,
    NODE_TYPE_IS = 8,
    NODE_TYPE_DBE = 9,
    NODE_TYPE_CHAT = 10,
    NODE_TYPE_GD = 39,
}
