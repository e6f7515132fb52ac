/*
 * Hands the arguments to ClientCommand, which calls Client.Run once they parse.
 */
using Nimbora.Desktop;

return ClientCommand.Invoke(args, Client.Run);
