// Repacks the stock pictures from one 25 MB JSON into a pack with an index, so that the game reads only those that it shows,
// and puts the typeface beside them. Usage: node pack.mjs OUTPUT_FOLDER
import { mkdirSync, readFileSync, renameSync, writeFileSync } from 'node:fs';
import { join } from 'node:path';
import { deflateRawSync } from 'node:zlib';

const folder = process.argv[2];
const restored = path => readFileSync(new URL(`../../node_modules/${path}`, import.meta.url));

function write(name, data) {
  const draft = join(folder, `${name}.${process.pid}`);
  writeFileSync(draft, data);
  renameSync(draft, join(folder, name));
}

const { icons, aliases } = JSON.parse(restored('@iconify-json/noto/icons.json'));
const places = new Map();
const chunks = [];
let offset = 0;
for (const [name, { body }] of Object.entries(icons)) {
  const chunk = deflateRawSync(body, { level: 3 });
  places.set(name, `${offset} ${chunk.length}`);
  chunks.push(chunk);
  offset += chunk.length;
}
const placeOf = name => places.get(name) ?? placeOf(aliases[name].parent);
const names = [...places.keys(), ...Object.keys(aliases)].sort();

mkdirSync(folder, { recursive: true });
write('Andika-Regular.ttf', restored('@expo-google-fonts/andika/Andika_400Regular.ttf'));
write('Andika-Bold.ttf', restored('@expo-google-fonts/andika/Andika_700Bold.ttf'));
write('stock.pack', Buffer.concat(chunks));
write('stock.index', names.map(name => `${name} ${placeOf(name)}\n`).join(''));
