/*
 * Passes the arguments and GameServer.Run to ServeOptions, and exits with the result.
 */
using Nimbora.Server;

return new ServeOptions(args).Run(GameServer.Run);
