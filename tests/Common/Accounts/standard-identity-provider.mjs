// A standard OpenID Connect provider for the sign-in tests, at the realm paths that the game asks, on a free loopback port.
// Arguments: the client secret ("-" for a public client, which has none and whose refresh tokens rotate), the access tokens'
// lifetime in seconds, the port (0 for any) and the device codes' lifetime in seconds. It prints its address.
// A parent signs in on its approval page with an e-mail address, or declines; its introspection, as the standard has it, names
// no e-mail.
import http from 'node:http';
import Provider from 'oidc-provider';

const [secret, accessTokenSeconds, port, deviceCodeSeconds] =
  [process.argv[2], Number(process.argv[3] ?? 30), Number(process.argv[4] ?? 0), Number(process.argv[5] ?? 600)];
const isPublic = secret === '-';
const realm = '/realms/korvani';
const protocol = `${realm}/protocol/openid-connect`;
const scope = 'openid email offline_access';
const emails = new Map();

const server = http.createServer();
await new Promise((resolve) => server.listen(port, '127.0.0.1', resolve));
const address = `http://127.0.0.1:${server.address().port}`;

const provider = new Provider(`${address}${realm}`, {
  clients: [{
    client_id: 'korvani-app',
    ...(isPublic ? { token_endpoint_auth_method: 'none' } : { client_secret: secret, token_endpoint_auth_method: 'client_secret_post' }),
    grant_types: ['urn:ietf:params:oauth:grant-type:device_code', 'refresh_token'],
    response_types: [],
    redirect_uris: [],
  }],
  routes: {
    device_authorization: `${protocol}/auth/device`,
    code_verification: `${realm}/device`,
    token: `${protocol}/token`,
    introspection: `${protocol}/token/introspect`,
    userinfo: `${protocol}/userinfo`,
    jwks: `${protocol}/certs`,
    end_session: `${protocol}/logout`,
    revocation: `${protocol}/revoke`,
  },
  scopes: scope.split(' '),
  claims: { openid: ['sub'], email: ['email', 'email_verified'] },
  features: {
    devInteractions: { enabled: false },
    deviceFlow: { enabled: true },
    introspection: { enabled: true },
    revocation: { enabled: true },
  },
  ttl: { AccessToken: accessTokenSeconds, DeviceCode: deviceCodeSeconds, RefreshToken: 24 * 3600, Grant: 24 * 3600, Session: 24 * 3600, Interaction: 600 },
  interactions: { url: (ctx, interaction) => `${realm}/interaction/${interaction.uid}` },
  findAccount: (ctx, sub) => ({ accountId: sub, claims: () => ({ sub, email: emails.get(sub), email_verified: true }) }),
  cookies: { keys: [isPublic ? 'a-cookie-key-for-the-tests-only' : secret] },
});
provider.proxy = false;

// The parent's approval: one form that names the parent and grants what the game asked for.
async function approve(req, res, uid) {
  if (req.method === 'GET') {
    res.setHeader('content-type', 'text/html');
    res.end(`<form method="post" action="${realm}/interaction/${uid}"><input name="email"><button>Sign in</button></form>`);
    return;
  }

  let body = '';
  for await (const chunk of req) body += chunk;
  if (new URLSearchParams(body).get('decline')) {
    await provider.interactionFinished(req, res, { error: 'access_denied', error_description: 'The parent declined.' });
    return;
  }

  const email = new URLSearchParams(body).get('email');
  const sub = `parent-${Buffer.from(email).toString('hex')}`;
  emails.set(sub, email);
  const details = await provider.interactionDetails(req, res);
  const grant = new provider.Grant({ accountId: sub, clientId: details.params.client_id });
  grant.addOIDCScope(details.params.scope);
  await provider.interactionFinished(req, res, { login: { accountId: sub }, consent: { grantId: await grant.save() } }, {
    mergeWithLastSubmission: false,
  });
}

const callback = provider.callback();
server.on('request', (req, res) => {
  const interaction = req.url.match(new RegExp(`^${realm}/interaction/([^/?]+)$`));
  if (interaction) {
    approve(req, res, interaction[1]).catch((error) => {
      res.statusCode = 500;
      res.end(String(error));
    });
  } else {
    callback(req, res);
  }
});

console.log(address);
